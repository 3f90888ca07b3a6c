namespace Morvaine.Content;

/// <summary>What one building of the skyline adds to its layer.</summary>
internal sealed class SkylineBar(SkylineLayer layer) : Drawable
{
    protected override void OnCreated() => Order = layer.Order;

    protected override bool Touches(Rect view) =>
        Math.Abs(Node.Position.X - view.Centre.X) * 2 < (layer.ScreenHeight * view.Width / view.Height) + Node.Scale.X;

    protected override void Draw(Painter painter) => layer.DrawBar(painter, Node, Colour);
}
