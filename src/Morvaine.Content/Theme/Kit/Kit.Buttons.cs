namespace Morvaine.Content;

public static partial class Kit
{
    private const float ButtonHeight = 60;
    private const float MainButtonHeight = 76;

    /// <summary>The one amber button of a screen, which Enter presses too.</summary>
    public static Node MainButton(Words words, Icon? icon = null, Action? onClick = null, TextStyle? style = null)
    {
        var face = new Image { Colour = Palette.Amber, CornerRadius = Radius };
        var node = Worded(words, icon, style ?? TextStyles.MainButton, face).Tall(MainButtonHeight);
        return node.With(new Button(onClick) { IsMain = true }, new Feedback { Highlight = 0.22f });
    }

    public static Node Button(Words words, Icon? icon = null, Action? onClick = null) =>
        Worded(words, icon, TextStyles.Button, Face(Glass)).Tall(ButtonHeight).Clickable(onClick);

    /// <summary>As wide as its text, for a card or a row.</summary>
    public static Node SmallButton(Words words, Icon? icon = null, Action? onClick = null, bool isAmber = false)
    {
        var style = TextStyles.Button with { Size = 16, Colour = isAmber ? Palette.Ink : Palette.Text };
        var face = isAmber ? new Image { Colour = Palette.Amber, CornerRadius = 8 } : Face(Glass, 8);
        return Worded(words, icon, style, face).Snug().Tall(42).Padded(16, 4).Spaced(8).Gathered()
            .With(new Button(onClick), new Feedback { Highlight = isAmber ? 0.22f : 0.08f });
    }

    /// <summary>A square with an icon.</summary>
    public static Node IconButton(string name, Icon icon, Action? onClick = null, float size = 52) =>
        Stack(Face(Glass), Icon(icon, size * 0.54f)).Named(name).Sized(size, size).Clickable(onClick);

    public static Node CloseButton(Action? onClick = null) => IconButton("Close", Icons.Close, onClick);

    /// <summary>An icon over a caption.</summary>
    public static Node TileButton(Words words, Icon icon, Action? onClick = null) =>
        Column(Face(Glass), Icon(icon, 30), Text(words, TextStyles.Caption with { Size = 13, Spacing = 0.07f }).Wide().Tall(26))
            .Named(words.Text).Sized(100, 80).Padded(new Insets(6, 10, 6, 0)).Spaced(3).Gathered().Clickable(onClick);

    /// <summary>A see-through disc, as for steering.</summary>
    public static Node RoundButton(string name, Icon icon, Action? onClick = null, float size = 90) =>
        Disc(name, icon, size).Clickable(onClick);

    /// <summary>The look of <see cref="RoundButton"/>, for a node that handles fingers itself.</summary>
    public static Node Disc(string name, Icon icon, float size = 90)
    {
        var face = new Image
        {
            Colour = Palette.Text.WithAlpha(0.11f),
            Outline = Palette.Text.WithAlpha(0.32f),
            OutlineWidth = 1.5f,
            CornerRadius = Image.Round,
        };
        return Stack(face, Icon(icon, size * 0.46f)).Named(name).Sized(size, size);
    }

    /// <summary>The sound with which every control answers.</summary>
    internal static void PlayClick() => ScreenSound.Play(Sounds.Click);

    // With an icon the text follows it from the left; without, it stands in the middle.
    private static Node Worded(Words words, Icon? icon, TextStyle style, Image face)
    {
        var row = Row(face).Named(words.Text).Padded(20, 6).Spaced(14);
        return icon is null
            ? row.Gathered().With(Text(words, style).Tall())
            : row.With(Icon(icon, style.Size * 1.4f, style.Colour), Text(words, style).Tall().Left());
    }
}
