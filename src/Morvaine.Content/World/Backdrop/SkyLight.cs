namespace Morvaine.Content;

/// <summary>The pale light behind the skyline, a little right of the middle, against which the dark shapes read.</summary>
internal sealed class SkyLight(Backdrop backdrop) : Drawable
{
    private static readonly Colour Pale = Colour.Hex(0xC4DED6, 0.44f);

    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter)
    {
        var (width, height) = (painter.ScreenSize.X, painter.ScreenSize.Y);
        painter.Canvas.ClipRect(new(0, 0, width, height * SkylineBar.SkyShare));
        painter.Canvas.Translate((width / 2) + (height * 0.14f), height * 0.38f);
        painter.Canvas.Scale(1.2f, 1);
        painter.DrawGlow(Vector2.Zero, height * 0.68f, Colour.Mix(Pale, Pale * backdrop.Light, 0.7f));
    }
}
