namespace Morvaine.Content;

/// <summary>The fog, and the pale light in it a little right of the middle, against which the dark shapes read.</summary>
internal sealed class Sky(Backdrop backdrop) : Drawable
{
    /// <summary>The share of the screen, from the top, below which the skyline always hides the sky.</summary>
    private const float Share = 0.52f;

    private static readonly Fill Light = Fill.Soft(Colour.Hex(0xC4DED6, 0.44f)).Baked(512, isSmoothed: false);

    protected override bool Touches(Rect view) => true;

    protected override void Draw(Painter painter)
    {
        var (width, height) = (painter.ScreenSize.X, painter.ScreenSize.Y);
        painter.Canvas.ClipRect(new(0, 0, width, height * Share));
        painter.DrawFill(new Rect(0, height, width, -height), backdrop.Light, Backdrop.Fog);

        // Only dimmed by the mood: a tint would have its large picture painted anew in every frame of a fade.
        var centre = new Vector2((width / 2) + (height * 0.14f), height * 0.38f);
        var strength = backdrop.Light.R * backdrop.Light.G;
        painter.DrawFill(Rect.Around(centre, new Vector2(1.63f, 1.36f) * height), Colour.White.WithAlpha(strength), Light);
    }
}
