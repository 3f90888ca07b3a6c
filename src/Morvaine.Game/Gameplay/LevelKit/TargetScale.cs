/*
 * Picks which axes a Box3D push resizes: x, y or both.
 */
namespace Morvaine.Game;

public enum TargetScale
{
    WIDTH,
    HEIGHT,
    BOTH,
}
