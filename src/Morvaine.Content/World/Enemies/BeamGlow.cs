/*
 * Draws a soft band around a two-point beam, reading the line's points anew in each frame so that
 * it follows the beam without being told.
 */
namespace Morvaine.Content;

/// <summary>The flickering haze around an upright beam.</summary>
internal sealed class BeamGlow(Line beam) : Drawable
{
    private const float Width = 0.7f;

    private static readonly Colour Edge = Colour.White.WithAlpha(0);
    /// <summary>
    /// Runs across a unit square, clear at both sides and strongest in the middle; Draw stretches
    /// that square over the area, so one baked fill serves any width.
    /// </summary>
    private static readonly Fill Haze =
        Fill.Linear(Vector2.Zero, Vector2.UnitX, (0, Edge), (0.5f, Colour.White.WithAlpha(0.55f)), (1, Edge)).Baked(32);

    /// <summary>
    /// The count is tested first because Area reads both points. Culling uses the full width, which
    /// the flicker (0.76 to 1 times 0.7) never exceeds.
    /// </summary>
    protected override bool Touches(Rect view) => beam.Points.Count == 2 && view.Overlaps(Area(Width));

    protected override void Draw(Painter painter)
    {
        var area = Area(Width * (0.88f + (0.12f * (float)Math.Sin(Clock.Time * 40))));
        painter.Enter(area.Min, 0, area.Size);
        painter.Canvas.DrawRect(0, 0, 1, 1, painter.Paint(Colour, Haze));
    }

    /// <summary>
    /// The first point must be the upper one, or the height comes out negative.
    /// </summary>
    private Rect Area(float width) =>
        Rect.Around((beam.Points[0] + beam.Points[1]) / 2, new Vector2(width, beam.Points[0].Y - beam.Points[1].Y));
}
