/*
 * Gives a facing or heading; NONE is 0, so an unset field holds no direction.
 */
namespace Morvaine.Game;

public enum Directions
{
    NONE,
    RIGHT,
    LEFT,
}
