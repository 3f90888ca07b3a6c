namespace Morvaine.Content;

/// <summary>A name on a dark plate, which reads against fog and ground alike.</summary>
internal sealed class NameTag
{
    private static readonly TextStyle Style = new(0.36f, 700, Colour.White);

    public NameTag() =>
        Node = new Node("Name Tag", new Sprite(Figure.Box(2.4f, 0.52f, 0.26f), Palette.Panel.WithAlpha(0.8f))
        {
            Order = DrawOrder.Text - 1,
        }, Label)
        {
            Active = false,
        };

    public Node Node { get; }

    public WorldLabel Label { get; } = new(Style) { IsPlain = true, MaxWidth = 2.1f, Order = DrawOrder.Text };
}
