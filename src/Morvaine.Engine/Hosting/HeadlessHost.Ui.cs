namespace Morvaine.Engine;

// Widgets are found by the names of their nodes: "Close", or "PanelSettings/Close" for one somewhere below another.
public sealed partial class HeadlessHost
{
    // Long enough for a panel to ease in, or for the one that covers it to ease out.
    private const double ClickPatience = 2;

    /// <summary>The nodes of that name that are on the screen now.</summary>
    public List<Node> Showing(string path) => [.. ShowingBoxes().Select(box => box.Node).Where(node => Matches(node, path))];

    public bool IsShowing(string path) => Showing(path).Count > 0;

    /// <summary>The texts of the labels that are on the screen now.</summary>
    public List<string> ShowingTexts() =>
        [.. ShowingBoxes().SelectMany(box => box.Graphics).OfType<Label>().Select(label => label.Text)];

    /// <summary>The shown label whose letters are the smallest on the screen, if any shows.</summary>
    public Label? SmallestText() => ShownLabels().Where(label => label.Text.Trim() != "").MinBy(label => label.PixelSize);

    /// <summary>One line for each showing label that overflows or misses a glyph.</summary>
    public List<string> TextFaults() =>
    [
        .. from label in ShownLabels()
           where label.Overflows || label.MissesGlyph
           select $"{label.Node} {(label.Overflows ? "overflows" : "misses a glyph")}: {label.Text}",
    ];

    /// <summary>Every widget that a click in its middle would reach now.</summary>
    public List<Node> Clickable() =>
        [.. ShowingBoxes().Where(box => box.HandlesFingers && Runtime.Ui.CanClick(box)).Select(box => box.Node)];

    /// <summary>
    /// Taps the widget of that name, scrolling to it if need be. Fails if it stays hidden, disabled or covered.
    /// </summary>
    public void Click(string path) => Click(path, () => Showing(path));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Node widget) => Click(widget.ToString(), () => widget.Box.IsShowing ? [widget] : []);

    private static bool Matches(Node? node, string path)
    {
        if (node is null || node.Name == path)
            return node is not null;
        if (!path.EndsWith("/" + node.Name, StringComparison.Ordinal))
            return false;
        var above = node.Parent;
        while (above is not null && !Matches(above, path[..^(node.Name.Length + 1)]))
            above = above.Parent;
        return above is not null;
    }

    private IEnumerable<Label> ShownLabels()
    {
        Runtime.MakeCurrent();
        return Scene.All<Label>().Where(label => label.IsRunning && label.Node.Box.IsShowing);
    }

    private IEnumerable<UiBox> ShowingBoxes()
    {
        Runtime.MakeCurrent();
        Runtime.Ui.Arrange();
        return Scene.All<UiBox>().Where(box => box.IsShowing);
    }

    private void Click(string name, Func<List<Node>> candidates)
    {
        Runtime.MakeCurrent();
        for (var waited = 0.0; waited < ClickPatience; waited += FrameLength)
        {
            if (candidates().Find(IsInReach) is { } widget)
            {
                Tap(widget.Box.ScreenRect.Centre);
                return;
            }

            Step();
        }

        throw new InvalidOperationException($"{name} cannot be clicked: {Obstacle(candidates().LastOrDefault())}.");
    }

    private bool IsInReach(Node widget)
    {
        if (widget.Box.HandlesFingers && !Runtime.Ui.CanClick(widget.Box) && widget.Parent?.FindAbove<ScrollView>() is { } view)
        {
            view.Reveal(widget.Box);
            Runtime.Ui.Arrange();
        }

        return widget.Box.HandlesFingers && Runtime.Ui.CanClick(widget.Box);
    }

    private string Obstacle(Node? widget)
    {
        if (widget is null)
            return $"it is not showing; there are {string.Join(", ", Clickable().Select(node => node.Name))}";
        var hit = Runtime.Ui.HitTest(widget.Box.ScreenRect.Centre);
        return hit == widget.Box ? "it is disabled" : $"a click there reaches {hit?.Node.ToString() ?? "nothing"}";
    }
}
