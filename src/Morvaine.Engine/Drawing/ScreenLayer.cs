using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>Covers the screen wherever the camera is: a sky or a vignette. Each costs a pass over every pixel.</summary>
public sealed class ScreenLayer : Drawable
{
    private readonly Still<(Painter Painter, Rect Area, Colour Colour, Fill? Fill)> still =
        new(static (canvas, look) => look.Painter.DrawFill(canvas, look.Area, look.Colour, look.Fill));

    /// <summary>Laid over the whole screen. Without one the layer is flat.</summary>
    public Fill? Fill { get; set; }

    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter)
    {
        var (width, height) = (painter.ScreenSize.X, painter.ScreenSize.Y);
        still.Draw(painter.Canvas, SKRect.Create(width, height), (painter, new Rect(0, height, width, -height), Colour, Fill));
    }

    protected override void OnDestroyed() => still.Dispose();
}
