/*
 * Turns the named log colours into Colour values, for DebugFilter among others; DEFAULT and
 * undefined values come out white.
 */
namespace Zor.DM;

public static class ColorUtil
{
    public static Colour GetColor(LogColors color) => color switch
    {
        LogColors.RED => new Colour(1, 0, 0),
        LogColors.YELLOW => new Colour(1, 235 / 255f, 4 / 255f),
        LogColors.GREEN => new Colour(0, 1, 0),
        LogColors.BLUE => new Colour(0, 0, 1),
        LogColors.CYAN => new Colour(0, 1, 1),
        LogColors.ORANGE => HexToColor("#FFA500"),
        LogColors.OLIVE => HexToColor("#808000"),
        LogColors.PURPLE => HexToColor("#800080"),
        LogColors.DARK_RED => HexToColor("#8B0000"),
        LogColors.DARK_GREEN => HexToColor("#006400"),
        LogColors.DARK_ORANGE => HexToColor("#FF8C00"),
        LogColors.GOLD => HexToColor("#FFD700"),
        _ => Colour.White,
    };

    /// <summary>
    /// "#FFA500" loses its "#" and is read as the number 0xFFA500. Digits after the sixth are
    /// dropped, and fewer than six throw.
    /// </summary>
    public static Colour HexToColor(string hex) => Colour.Hex(Convert.ToUInt32(hex.Replace("#", "")[..6], 16));
}
