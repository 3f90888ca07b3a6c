/*
 * Tells what a stretch of water holds; NONE is 0, the default.
 */
namespace Morvaine.Game;

public enum WaterType
{
    NONE,
    OBSTACLE,
    ONE_TOUCH_PLATFORM,
    MOVING_PLATFORM,
}
