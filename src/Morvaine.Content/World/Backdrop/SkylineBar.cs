namespace Morvaine.Content;

/// <summary>One building of the skyline. It lies behind its layer's node, so its turn comes before the layer is filled.</summary>
internal sealed class SkylineBar(SkylineLayer layer) : Drawable
{
    protected override void OnCreated() => Order = layer.Order;

    protected override bool Touches(Rect view) =>
        Math.Abs(Node.Position.X - view.Centre.X) * 2 < (layer.ScreenHeight * view.Width / view.Height) + Node.Scale.X;

    protected override void Draw(Painter painter) => layer.AddBar(painter, Node);
}
