/*
 * Show keeps the laid-out line, a table of caret positions, the marks and the slide. Draw and
 * DistanceTo only read them, so both are as fresh as the last Show. The text is set again only
 * when the line or mask changes, but the slide is worked out on each call.
 */
using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>Draws the line of a <see cref="TextField"/>, slid so that the caret is in sight. Its colour is the caret's.</summary>
public sealed class TextFieldView(TextStyle style) : Graphic
{
    private const float CaretWidth = 2;
    private const float SelectionOpacity = 0.3f;

    private (string Line, char? Mask) shown = ("", null);
    private TextLayout? layout;
    private float[] carets = [0];
    private (int? Caret, int From, int To) marks;
    private double movedAt;
    private float slide;

    internal void Show(string line, char? mask, int? caret, int from, int to)
    {
        if (shown != (line, mask))
        {
            shown = (line, mask);
            // One mask character replaces each char, so an index into the line serves for the
            // masked text too.
            var text = mask is { } character ? new string(character, line.Length) : line;
            layout?.Dispose();
            layout = Typesetter.Set(text, style, isPlain: true);
            carets = Typesetter.Carets(text, style);
        }

        if (marks != (caret, from, to))
            (marks, movedAt) = ((caret, from, to), Clock.RealTime);
        var room = MathF.Max(0, Node.Box.Size.X - CaretWidth);
        var x = carets[caret ?? 0];
        // With room 100 and the caret at 150, a slide of 0 becomes 50. The outer clamp takes back
        // any slide that would leave a gap after shortened text.
        slide = Math.Clamp(Math.Clamp(slide, x - room, x), 0, MathF.Max(0, MathF.Max(x, layout?.Size.X ?? 0) - room));
    }

    internal float DistanceTo(int index, Vector2 pixel) =>
        MathF.Abs(carets[Math.Min(index, carets.Length - 1)] - slide - Node.Box.ToLocal(pixel).X);

    protected internal override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        var height = style.Size * TextLayout.LineHeight;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Node.Box.Size.X, Node.Box.Size.Y));
        canvas.Translate(-slide, (Node.Box.Size.Y - height) / 2);
        layout?.Draw(canvas, Vector2.Zero, Faded(style.Colour, opacity), paint);
        if (marks.Caret is { } caret)
        {
            paint.Color = Faded(Colour, opacity * SelectionOpacity).ToSkia();
            // Standardized swaps the sides when From lies right of To.
            canvas.DrawRect(new SKRect(carets[marks.From], 0, carets[marks.To], height).Standardized, paint);
            // Lit for the first 0.55 of each second, counted from the last change of the marks.
            paint.Color = Faded(Colour, (Clock.RealTime - movedAt) % 1 < 0.55 ? opacity : 0).ToSkia();
            canvas.DrawRect(carets[caret], 0, CaretWidth, height, paint);
        }

        canvas.Restore();
    }

    protected override void OnDestroyed() => layout?.Dispose();
}
