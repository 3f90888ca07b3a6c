/*
 * Tells kinds of dark mud apart by platform; NONE is 0, the default.
 */
namespace Morvaine.Game;

public enum DarkMudType
{
    NONE,
    ONE_TOUCH_PLATFORM,
    MOVING_PLATFORM,
}
