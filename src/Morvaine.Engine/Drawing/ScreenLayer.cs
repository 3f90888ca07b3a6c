namespace Morvaine.Engine;

/// <summary>Covers the screen wherever the camera is: a sky or a vignette. Each costs a pass over every pixel.</summary>
public sealed class ScreenLayer : Drawable
{
    /// <summary>Laid over the whole screen. Without one the layer is flat.</summary>
    public Fill? Fill { get; set; }

    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter) =>
        painter.DrawFill(new Rect(0, painter.ScreenSize.Y, painter.ScreenSize.X, -painter.ScreenSize.Y), Colour, Fill);
}
