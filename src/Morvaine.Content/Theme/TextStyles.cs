namespace Morvaine.Content;

/// <summary>The game's type. Vary one with <c>with</c>: <c>TextStyles.Value with { Colour = Palette.Amber }</c>.</summary>
public static class TextStyles
{
    /// <summary>The one great number of a screen.</summary>
    public static readonly TextStyle Hero = new(96, 800, Palette.Text) { TagBase = 140 };

    /// <summary>The distance meter and its like.</summary>
    public static readonly TextStyle Meter = new(46, 800, Palette.Text);

    public static readonly TextStyle Title = new(34, 800, Palette.Text) { Spacing = 0.06f };

    public static readonly TextStyle Heading = new(26, 800, Palette.Text) { Spacing = 0.04f };

    /// <summary>Balances, prices and scores.</summary>
    public static readonly TextStyle Value = new(22, 700, Palette.Text) { Spacing = 0.03f };

    public static readonly TextStyle Body = new(19, 500, Palette.Text) { Spacing = 0.02f };

    /// <summary>A quiet sentence.</summary>
    public static readonly TextStyle Note = new(16, 500, Palette.Quiet) { Spacing = 0.03f };

    /// <summary>A few quiet capitals that name what stands beside them.</summary>
    public static readonly TextStyle Caption = new(14, 700, Palette.Quiet) { Spacing = 0.12f, TagBase = 33 };

    /// <summary>The wide amber line above a result.</summary>
    public static readonly TextStyle Overline = new(18, 700, Palette.Amber) { Spacing = 0.28f };

    public static readonly TextStyle Button = new(20, 800, Palette.Text) { Spacing = 0.08f };

    public static readonly TextStyle MainButton = new(26, 800, Palette.Ink) { Spacing = 0.05f };
}
