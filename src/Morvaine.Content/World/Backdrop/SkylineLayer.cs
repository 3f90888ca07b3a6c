using SkiaSharp;

namespace Morvaine.Content;

/// <summary>
/// One layer of the skyline, filled as one outline. It is drawn in heights of the screen rather than through the camera, so a
/// zoom leaves it as it is, and however far the run climbs or sinks, the skyline only sways and never leaves the picture.
/// </summary>
internal sealed class SkylineLayer(Backdrop backdrop) : Drawable
{
    private const float Sway = 0.04f;

    /// <summary>Near to far.</summary>
    private static readonly Level[] Levels =
    [
        new(Roof: -0.115f, Relief: 0.36f, Fog: -0.26f, Foot: -0.6f, RoofShade: new(0.56f, 0.69f, 0.75f)),
        new(Roof: -0.06f, Relief: 0.27f, Fog: -0.14f, Foot: -0.2f, RoofShade: new(0.6f, 0.74f, 0.79f)),
        new(Roof: 0.03f, Relief: 0.22f, Fog: -0.05f, Foot: -0.14f, RoofShade: new(0.56f, 0.73f, 0.79f)),
    ];

    private readonly SKPath outline = new();
    private ParallaxBackgroundMovement movement = null!;

    /// <summary>The height of the screen in the units that the bars are placed in.</summary>
    public float ScreenHeight => movement.ScreenHeight;

    private Level Heights => Levels[movement.LayerIndex];

    /// <summary>Puts a bar into the outline of this frame.</summary>
    public void AddBar(Painter painter, Node bar)
    {
        var middle = (bar.Position.X - painter.View.Centre.X) / ScreenHeight;
        var half = (bar.Scale.X / 2 / ScreenHeight) + (0.1f / painter.ScreenSize.Y);
        var top = Heights.Roof + ((bar.Scale.Y - ParallaxBackgroundMovement.BarBase) * Heights.Relief / ScreenHeight);
        outline.AddRect(new SKRect(middle - half, Heights.Roof, middle + half, top));
    }

    protected override void OnCreated() => movement = Node.Get<ParallaxBackgroundMovement>();

    protected override void OnStarted()
    {
        Order = DrawOrder.Skyline - movement.LayerIndex;
        Colour = movement.LayerColor;
    }

    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter)
    {
        var pixels = painter.ScreenSize.Y;
        var half = painter.ScreenSize.X / pixels;
        var drift = (Node.Position.Y - painter.View.Centre.Y) / ScreenHeight;
        painter.Canvas.Translate(painter.ScreenSize.X / 2, pixels * (0.5f - (Sway * MathF.Tanh(drift / Sway))));
        painter.Canvas.Scale(pixels, -pixels);
        var paint = painter.Paint(Colour * backdrop.Light, Heights.Shade);

        // Smooth edges would not be seen on shapes this faint, and cost more than all the rest of the backdrop.
        paint.IsAntialias = false;
        painter.Canvas.DrawRect(new SKRect(-half, Heights.Foot, half, Heights.Roof), paint);
        painter.Canvas.DrawPath(outline, paint);
        outline.Rewind();
    }

    protected override void OnDestroyed() => outline.Dispose();

    /// <summary>One layer's heights, in screens above the middle.</summary>
    /// <param name="Roof">The lowest roof.</param>
    /// <param name="Relief">How much of a bar's random height shows.</param>
    /// <param name="Fog">Where the fog is thickest, and the layer has its own colour.</param>
    /// <param name="Foot">Where the layer can stop, because the one in front hides it.</param>
    /// <param name="RoofShade">Darkens the roofs, which stand out of the fog.</param>
    private sealed record Level(float Roof, float Relief, float Fog, float Foot, Colour RoofShade)
    {
        private const float ShadeHeight = 0.09f;

        public Fill Shade { get; } =
            Fill.Linear(new Vector2(0, Roof + ShadeHeight), new Vector2(0, Fog), (0, RoofShade), (1, Colour.White));
    }
}
