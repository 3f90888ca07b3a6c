/*
 * Decides how Enemy attacks: GUN stops to shoot, KNIFE strikes while walking.
 */
namespace Morvaine.Game;

public enum GunType
{
    NONE = 0,
    KNIFE = 1,
    GUN = 2,
}
