namespace Morvaine.Engine;

/// <summary>Covers the screen wherever the camera is: a sky or a vignette. Each costs a pass over every pixel.</summary>
public sealed class ScreenLayer : Drawable
{
    /// <summary>Laid over the whole screen. Without one the layer is flat.</summary>
    public Fill? Fill { get; set; }

    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Translate(0, painter.ScreenSize.Y);
        painter.Canvas.Scale(painter.ScreenSize.X, -painter.ScreenSize.Y);
        var paint = painter.Paint(Colour, Fill);
        paint.IsAntialias = false;
        painter.Canvas.DrawRect(0, 0, 1, 1, paint);
    }
}
