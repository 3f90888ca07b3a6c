/*
 * Lists the colour names that ColorUtil.GetColor turns into Colour values.
 */
namespace Zor.DM;

public enum LogColors
{
    DEFAULT,
    RED,
    YELLOW,
    GREEN,
    BLUE,
    CYAN,
    ORANGE,
    OLIVE,
    PURPLE,
    DARK_RED,
    DARK_GREEN,
    DARK_ORANGE,
    GOLD,
}
