namespace Morvaine.Content;

/// <summary>The pale light behind the skyline, a little right of the middle, against which the dark shapes read.</summary>
internal sealed class SkyLight(Backdrop backdrop) : Drawable
{
    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter)
    {
        var (width, height) = (painter.ScreenSize.X, painter.ScreenSize.Y);
        painter.Canvas.ClipRect(new(0, 0, width, height * SkylineBar.SkyShare));
        painter.Canvas.Translate((width / 2) + (height * 0.14f), height * 0.42f);
        painter.Canvas.Scale(1.2f, 1);
        painter.DrawGlow(Vector2.Zero, height * 0.62f, Colour.Hex(0xCFE3DA, 0.62f) * backdrop.Light);
    }
}
