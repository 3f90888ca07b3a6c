namespace Morvaine.Content;

/// <summary>
/// The pieces that every screen is made of. Each gives a <see cref="Node"/>, to nest in others and to refine with
/// <see cref="NodeLayout"/> (<c>At</c>, <c>Floating</c>, <c>Sized</c>, <c>Wide</c>, <c>Padded</c>, <c>Named</c>, <c>Hidden</c>,
/// <c>Ref</c>) and <see cref="KitModifiers"/> (<c>Left</c>, <c>Snug</c>, <c>EasedByFlag</c>, <c>WithActivator</c>):
/// <code>
/// var screen = Kit.Modal("PanelPause", 520,
///         Kit.Title("PAUSE"),
///         Kit.Text(Words.Later, TextStyles.Meter).Ref(out Label distance),
///         Kit.MainButton("RESUME", Icons.Play).Ref(out Button resume),
///         Kit.Row(
///             Kit.Button("HOME", Icons.Home).Ref(out Button home),
///             Kit.Button("RESTART", Icons.Restart)))
///     .EasedByFlag();
/// var panel = screen.Add(new PanelPause { Distance = distance });
/// resume.Clicked += panel.Resume;
/// </code>
/// <para>
/// Units are those of a 1280 by 720 window, y down; whatever fits that is whole at every shape of window. The top left
/// 320 by 50 belongs to the banner. Rows, columns, buttons and fields are as wide as there is room and as tall as their
/// content; texts and chips are as large as their content. Everything is centred until it is anchored elsewhere. An inactive
/// node takes no room. A text too long for its box shrinks, and <see cref="Paragraph"/> wraps.
/// </para>
/// <para>
/// Strings are English keys; see <see cref="Words"/> for the rest. A button is named after its key, which is how tests click
/// it. Add rows at run time with <c>list.Add(template())</c>. The game may set a node's <c>LocalScale</c>, its box's
/// <c>Opacity</c> and <c>Offset</c> and any <c>Colour</c>: hover and press do not use them.
/// </para>
/// </summary>
public static partial class Kit
{
    public const float Gap = 16;

    /// <summary>From the edge of the window.</summary>
    public const float Margin = 32;

    public const float Radius = 10;

    private const float PanelRadius = 14;
    private const float PanelOpacity = 0.96f;
    private const float PageWidth = 1120;
    private const float PageHeader = 104;

    /// <summary>A see-through canvas for things anchored to the window.</summary>
    public static Node Screen(string name, int order, params ReadOnlySpan<Entity> parts) =>
        new Node(name, new UiCanvas { Order = order }, new UiBox()).With(parts);

    /// <summary>A panel in the middle of a dimmed window, through which no click falls.</summary>
    public static Node Modal(string name, float width, params ReadOnlySpan<Entity> parts) =>
        Modal(name, width, ScreenOrder.Dialog, parts);

    /// <inheritdoc cref="Modal(string, float, ReadOnlySpan{Entity})"/>
    public static Node Modal(string name, float width, int order, params ReadOnlySpan<Entity> parts) =>
        Screen(name, order, new Image { Colour = Palette.Scrim }, Panel(parts).Wide(width).Padded(40, 32)).Blocking();

    /// <summary>
    /// A screen that covers the window: a title, a button named "Close" unless there is no action, and a column.
    /// </summary>
    public static Node Page(string name, Words title, Action? onClose, params ReadOnlySpan<Entity> parts)
    {
        var page = Screen(name, ScreenOrder.Page,
            new Image { Colour = Palette.FogDeep, Fade = Fade.Down, FadeTo = Palette.Ink },
            Title(title).Sized(600, 52).At(Anchor.Top, 0, 26),
            Column(parts).Named(KitModifiers.EasedPart).Wide(PageWidth).Tall().Gathered()
                .Padded(new Insets(0, PageHeader, 0, Margin)));
        return onClose is null ? page.Blocking() : page.Blocking().With(CloseButton(onClose).At(Anchor.TopRight, -Margin, 26));
    }

    /// <summary>A dark rounded column that stops clicks.</summary>
    public static Node Panel(params ReadOnlySpan<Entity> parts) =>
        Column(Face(Palette.Panel.WithAlpha(PanelOpacity), PanelRadius)).Named(KitModifiers.EasedPart)
            .Padded(24).Blocking().With(parts);

    /// <summary>A row on a lighter ground, for the entries of a list or a form.</summary>
    public static Node Card(params ReadOnlySpan<Entity> parts) =>
        Row(new Image { Colour = Palette.Raised, CornerRadius = Radius }).Named("Card").Padded(18, 12).With(parts);

    public static Node Row(params ReadOnlySpan<Entity> parts) =>
        new Node("Row", new UiBox { Flow = Flow.Row, Gap = Gap, Width = Length.Fill }).With(parts);

    public static Node Column(params ReadOnlySpan<Entity> parts) =>
        new Node("Column", new UiBox { Flow = Flow.Column, Gap = Gap, Width = Length.Fill }).With(parts);

    /// <summary>Its children lie over each other, each at its own anchor.</summary>
    public static Node Stack(params ReadOnlySpan<Entity> parts) => new Node("Stack", new UiBox()).With(parts);

    /// <summary>Rows of equally wide cells.</summary>
    public static Node Grid(int columns, IEnumerable<Node> cells, float gap = Gap)
    {
        var grid = Column().Named("Grid").Spaced(gap);
        foreach (var line in cells.Chunk(columns))
        {
            var row = grid.Add(Row().Spaced(gap));
            for (var i = 0; i < columns; i++)
                row.Add((i < line.Length ? line[i] : Stack()).Wide());
        }

        return grid;
    }

    /// <summary>Takes what a row or column has left, pushing the rest to its ends.</summary>
    public static Node Spring() => Stack().Named("Spring").Filling();

    public static Node Space(float size) => Stack().Named("Space").Sized(size, size);

    public static Node Divider() => Block(Palette.Edge).Wide().Tall(1);

    /// <summary>A plain rectangle; give it a size.</summary>
    public static Node Block(Colour colour, float radius = 0) =>
        new("Block", new UiBox(), new Image { Colour = colour, CornerRadius = radius });

    /// <summary>A soft round light.</summary>
    public static Node Glow(Colour colour, float size) =>
        Stack(new Image { Colour = colour, Fade = Fade.Outward, FadeTo = colour.WithAlpha(0) }).Named("Glow").Sized(size, size);

    public static Node Icon(Icon icon, float size = 28, Colour? colour = null) =>
        new("Icon", new UiBox { Width = size, Height = size }, new Image { Icon = icon, Colour = colour ?? Palette.Text });

    /// <summary>Every label has a text changer beside it.</summary>
    public static Node Text(Words words, TextStyle? style = null) =>
        new Node("Text", new UiBox()).With(words.Parts(style ?? TextStyles.Body, wraps: false));

    /// <summary>As wide as there is room, in as many lines as it needs.</summary>
    public static Node Paragraph(Words words, TextStyle? style = null) =>
        new Node("Text", new UiBox { Width = Length.Fill }).With(words.Parts(style ?? TextStyles.Body, wraps: true));

    public static Node Title(Words words) => Text(words, TextStyles.Title).Named("Title");

    public static Node Heading(Words words) => Text(words, TextStyles.Heading);

    public static Node Overline(Words words) => Text(words, TextStyles.Overline);

    public static Node Caption(Words words) => Text(words, TextStyles.Caption);

    public static Node Note(Words words) => Paragraph(words, TextStyles.Note);

    /// <summary>An amber icon with a number beside it, such as a price or a reward.</summary>
    public static Node Amount(Icon icon, Words words, float size = 26) =>
        Row(Icon(icon, size * 1.25f, Palette.Amber), Text(words, TextStyles.Value with { Size = size, Colour = Palette.Amber }))
            .Named("Amount").Spaced(8).Snug();

    /// <summary>A balance in a small frame.</summary>
    public static Node Chip(Icon icon, Words words, Action? onClick = null)
    {
        var chip = Row(Face(Glass), Icon(icon, 26, Palette.Amber), Text(words, TextStyles.Value))
            .Named("Chip").Spaced(10).Padded(new Insets(14, 0, 18, 0)).Snug().Tall(48);
        return onClick is null ? chip : chip.Clickable(onClick);
    }

    /// <summary>The player's cube points, as a button that offers more.</summary>
    public static Node Balance(Action onClick, out Label points) =>
        Chip(Icons.Cube, Words.Later, onClick).Ref(out points).With(Icon(Icons.Plus, 20, Palette.Quiet)).Named("Cube Points");

    /// <summary>The outlined ground of panels and buttons, to put on a node of one's own.</summary>
    public static Image Face(Colour colour, float radius = Radius) =>
        new() { Colour = colour, CornerRadius = radius, Outline = Palette.Edge };

    private static Colour Glass => Palette.Panel.WithAlpha(0.88f);
}
