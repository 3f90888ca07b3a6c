namespace Morvaine.Content;

/// <summary>The game's colours. Red kills, violet is mud, amber is light, reward and the one main button of a screen.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x05080B);
    public static readonly Colour FogDeep = Colour.Hex(0x16303F);
    public static readonly Colour Fog = Colour.Hex(0x3F7580);
    public static readonly Colour FogLight = Colour.Hex(0xA9CFC6);

    public static readonly Colour Red = Colour.Hex(0xE54C5D);
    public static readonly Colour Violet = Colour.Hex(0x8A2F7A);
    public static readonly Colour Amber = Colour.Hex(0xFED26A);

    public static readonly Colour Text = Colour.Hex(0xF2F6F5);
    public static readonly Colour Quiet = Colour.Hex(0x8FA9B0);

    public static readonly Colour Panel = Colour.Hex(0x0C161D);

    /// <summary>A row or a card that lies on a panel.</summary>
    public static readonly Colour Raised = Colour.Hex(0x14232C);

    /// <summary>The hairline around panels and buttons.</summary>
    public static readonly Colour Edge = Colour.Hex(0xA9CFC6, 0.2f);

    /// <summary>The empty part of a bar or a switch.</summary>
    public static readonly Colour Track = Colour.Hex(0x303B42);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Colour Scrim = Colour.Hex(0x05080B, 0.62f);
}
