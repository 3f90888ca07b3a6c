using SkiaSharp;

namespace Morvaine.Content;

/// <summary>The fog, and the pale light in it a little right of the middle, against which the dark shapes read.</summary>
internal sealed class Sky(Backdrop backdrop) : Drawable
{
    /// <summary>The share of the screen, from the top, below which the skyline always hides the sky.</summary>
    private const float Share = 0.52f;

    private static readonly Fill Light = Fill.Soft(Colour.Hex(0xC4DED6, 0.44f)).Baked(512, isSmoothed: false);

    private readonly Still<(Painter Painter, Vector2 Screen, Colour Tint)> still = new(Paint);

    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter)
    {
        var area = SKRect.Create(painter.ScreenSize.X, painter.ScreenSize.Y * Share);
        painter.Canvas.ClipRect(area);
        still.Draw(painter.Canvas, area, (painter, painter.ScreenSize, backdrop.Light));
    }

    protected override void OnDestroyed() => still.Dispose();

    private static void Paint(SKCanvas canvas, (Painter Painter, Vector2 Screen, Colour Tint) look)
    {
        var (painter, width, height, tint) = (look.Painter, look.Screen.X, look.Screen.Y, look.Tint);
        painter.DrawFill(canvas, new Rect(0, height, width, -height), tint, Backdrop.Fog);

        // Only dimmed by the mood: a tint would have its large picture painted anew in every frame of a fade.
        var light = Rect.Around(new Vector2((width / 2) + (height * 0.14f), height * 0.38f), new Vector2(1.63f, 1.36f) * height);
        painter.DrawFill(canvas, light, Colour.White.WithAlpha(tint.R * tint.G), Light);
    }
}
