/*
 * Tells two kinds of shot apart, with NORMAL as the default value.
 */
namespace Morvaine.Game;

public enum WallGunShotType
{
    NORMAL,
    RANDOM,
}
