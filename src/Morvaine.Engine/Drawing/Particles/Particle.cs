/*
 * Draws a particle by working out its place, size and colour from its birth values, the shared
 * style and the current time, then picking a shape. Nothing is stored between frames, so a draw
 * can be repeated for any time. The paint is the painter's own, so each shape sets it and uses it
 * before asking again.
 */
using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>A particle as it was born. Where it is now follows from its age, so nothing moves it from frame to frame.</summary>
internal readonly record struct Particle(double Birth, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Spin)
{
    private const float SparkWidth = 0.14f;
    private const float RingWidth = 0.07f;

    /// <param name="shift">From the space of <see cref="Origin"/> to that of the canvas.</param>
    public void Draw(Painter painter, ParticleStyle style, Colour tint, Vector2 shift, double now)
    {
        // Subtracted as doubles before narrowing, so a late clock does not make the age coarse.
        var age = (float)(now - Birth);
        var progress = age / Life;
        var centre = Origin + shift + (Velocity * style.Coast(age)) - new Vector2(0, style.Fall(age));
        // Size changes quickly at first and then settles: at half of life, 0.5 * 1.5 puts it 0.75
        // of the way to EndScale.
        var size = Size * float.Lerp(1, style.EndScale, progress * (2 - progress));
        var colour = style.ColourAt(progress) * tint;
        switch (style.Shape)
        {
            case ParticleShape.Square:
                DrawBar(painter, centre, new Vector2(size), Spin * age, colour);
                break;
            case ParticleShape.Spark:
                // The velocity at this age, slowed by drag and pulled down by gravity, so the
                // spark points along its path.
                var heading = (Velocity * MathF.Exp(-style.Drag * age)) - new Vector2(0, style.Gravity * age);
                DrawBar(painter, centre, new Vector2(size, size * SparkWidth), Maths.AngleOf(new Vector3(heading, 0)), colour);
                break;
            case ParticleShape.Disc:
                painter.Canvas.DrawCircle(centre, size / 2, painter.Paint(colour));
                break;
            case ParticleShape.Glow:
                painter.DrawGlow(centre, size / 2, colour);
                break;
            case ParticleShape.Ring:
                var paint = painter.Paint(colour);
                paint.Style = SKPaintStyle.Stroke;
                // The stroke thins to nothing as progress reaches 1.
                paint.StrokeWidth = size * RingWidth * (1 - progress);
                painter.Canvas.DrawCircle(centre, size / 2, paint);
                break;
        }
    }

    private static void DrawBar(Painter painter, Vector2 centre, Vector2 size, float angle, Colour colour)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        // Moved before turning, so the bar spins about its own centre.
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(angle);
        canvas.DrawRect(-size.X / 2, -size.Y / 2, size.X, size.Y, painter.Paint(colour));
        canvas.Restore();
    }
}
