using SkiaSharp;

namespace Morvaine.Content;

/// <summary>
/// One building of the skyline. It is drawn in heights of the screen rather than through the camera, so a zoom leaves it
/// as it is, and however far the run climbs or sinks, the skyline only sways and never leaves the picture.
/// </summary>
internal sealed class SkylineBar(Backdrop backdrop) : Drawable
{
    /// <summary>The share of the screen, from the top, below which the skyline always hides the sky.</summary>
    public const float SkyShare = 0.62f;

    private const float Sway = 0.04f;

    /// <summary>How much of a bar's random height shows.</summary>
    private const float Relief = 0.36f;

    /// <summary>
    /// Near to far, in screen heights above the middle: the lowest roof, where the fog is at its thickest, and where the
    /// layer can stop because the one in front hides it.
    /// </summary>
    private static readonly (float Roof, float Fog, float Foot)[] Levels =
        [(-0.135f, -0.27f, -0.6f), (-0.085f, -0.17f, -0.22f), (-0.05f, -0.1f, -0.17f)];

    private static readonly Fill[] Shades = [Shade(0, 0.56f, 0.68f, 0.74f), Shade(1, 0.6f, 0.74f, 0.8f), Shade(2, 0.52f, 0.69f, 0.76f)];

    private ParallaxBackgroundMovement layer = null!;

    protected override void OnCreated() => layer = Node.GetAbove<ParallaxBackgroundMovement>();

    protected override bool Touches(Rect view) =>
        Math.Abs(Node.Position.X - view.Centre.X) * 2 < (layer.ScreenHeight * view.Width / view.Height) + Node.Scale.X;

    protected override void Draw(Painter painter)
    {
        var (roof, _, foot) = Levels[layer.LayerIndex];
        var pixels = painter.ScreenSize.Y;
        var drift = (layer.Node.Position.Y - painter.View.Centre.Y) / layer.ScreenHeight;
        var middle = (Node.Position.X - painter.View.Centre.X) / layer.ScreenHeight;
        var half = (Node.Scale.X / 2 / layer.ScreenHeight) + (0.6f / pixels);
        var top = roof + ((Node.Scale.Y - ParallaxBackgroundMovement.BarBase) * Relief / layer.ScreenHeight);

        painter.Canvas.Translate(painter.ScreenSize.X / 2, pixels * (0.5f - (Sway * MathF.Tanh(drift / Sway))));
        painter.Canvas.Scale(pixels, -pixels);
        var paint = painter.Paint(Colour * backdrop.Light, Shades[layer.LayerIndex]);
        painter.Canvas.DrawRect(new SKRect(middle - half, foot, middle + half, top), paint);
    }

    // A layer's colour is that of the fog at its foot; the roofs stand darker out of it.
    private static Fill Shade(int index, float red, float green, float blue) =>
        Fill.Linear(
            new Vector2(0, Levels[index].Roof + (Relief * 0.25f * (index + 1) * 0.75f)),
            new Vector2(0, Levels[index].Fog),
            (0, new Colour(red, green, blue)),
            (1, Colour.White));
}
