using SkiaSharp;
using Topten.RichTextKit;

namespace Morvaine.Engine;

/// <summary>A shaped text, recorded once as runs of glyphs and replayed in any colour without allocating.</summary>
internal sealed class TextLayout : IDisposable
{
    // Lines are spaced by the size alone, so a label keeps its place whichever fonts its language needs.
    public const float LineHeight = 1.2f;

    private const float HalfCapitalHeight = 0.364f;
    private const float Leading = 0.12f;
    private const float ComplexLeading = 0.45f;
    private const int FirstScriptThatBreaksAnywhere = 0x2E80;

    private readonly List<Run> runs = [];

    public TextLayout(TextBlock block, float size, float align)
    {
        var lines = block.Length == 0 ? [] : block.Lines;
        var width = lines.Select(line => Extent(line).Width).DefaultIfEmpty().Max();
        var leading = size * (Typesetter.HasComplexScript(block.ToString()) ? ComplexLeading : Leading);
        var top = 0f;
        foreach (var line in lines)
        {
            var lineSize = line.Runs.Select(run => ((PieceStyle)run.Style).LineSize).Append(size).Max();
            var (left, lineWidth) = Extent(line);
            var side = align == 0 && lines.Count > 1 && StartsFromRight(block) ? 1 : align;
            Record(line, ((width - lineWidth) * side) - left, top + Baseline(lineSize));
            top += (lineSize * LineHeight) + leading;
            SplitsAWord |= EndsBetween(block, line, IsInWord) || EndsAtJoiner(block, line);
            SplitsAKoreanWord |= EndsBetween(block, line, code => code is >= 0xAC00 and <= 0xD7A3);
        }

        Size = new Vector2(width, MathF.Max(top - leading, size * LineHeight));
    }

    public Vector2 Size { get; }

    public bool MissesGlyph { get; private set; }

    /// <summary>A word was longer than a line.</summary>
    public bool SplitsAWord { get; }

    /// <summary>Korean may break after any syllable, but reads better broken at its spaces.</summary>
    public bool SplitsAKoreanWord { get; }

    /// <summary>From the top of a line, such that capitals stand in its middle.</summary>
    public static float Baseline(float size) => size * ((LineHeight / 2) + HalfCapitalHeight);

    public void Draw(SKCanvas canvas, Vector2 at, Colour colour, SKPaint paint)
    {
        foreach (var (glyphs, style, area, baseline) in runs)
        {
            paint.Color = (style.Colour?.WithAlpha(colour.A) ?? colour).ToSkia();
            canvas.DrawText(glyphs, at.X, at.Y, paint);
            if (style.Link is not null)
                canvas.DrawRect(at.X + area.X, at.Y + baseline + (style.FontSize / 6), area.Width, style.FontSize / 16, paint);
        }
    }

    public string? LinkAt(Vector2 point) =>
        runs.Find(run => run.Style.Link is not null && run.Area.Contains(point))?.Style.Link;

    public void Dispose()
    {
        foreach (var run in runs)
            run.Glyphs.Dispose();
        runs.Clear();
    }

    private static IEnumerable<FontRun> Inked(TextLine line) =>
        line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0);

    private static (float Left, float Width) Extent(TextLine line)
    {
        var left = Inked(line).Select(run => run.XCoord).DefaultIfEmpty().Min();
        return (left, Inked(line).Select(run => run.XCoord + run.Width).DefaultIfEmpty().Max() - left);
    }

    private static bool StartsFromRight(TextBlock block) => block.FontRuns[0].Direction == TextDirection.RTL;

    private static bool EndsBetween(TextBlock block, TextLine line, Func<int, bool> isLetter) =>
        line.End > 0 && line.End < block.Length
        && isLetter(block.CodePoints[line.End - 1]) && isLetter(block.CodePoints[line.End]);

    // A line that had to end where a joiner holds two characters together parted a word.
    private static bool EndsAtJoiner(TextBlock block, TextLine line) =>
        line.End > 0 && line.End < block.Length
        && (block.CodePoints[line.End - 1] == JapanesePhrases.Joiner || block.CodePoints[line.End] == JapanesePhrases.Joiner);

    private static bool IsInWord(int code) =>
        code < FirstScriptThatBreaksAnywhere && !char.IsWhiteSpace((char)code) && code != '-';

    private void Record(TextLine line, float shift, float baseline)
    {
        foreach (var run in Inked(line))
        {
            var style = (PieceStyle)run.Style;
            var places = run.GlyphPositions.ToArray();
            foreach (ref var place in places.AsSpan())
                place.Offset(shift, baseline - line.YCoord - line.BaseLine);

            using var font = new SKFont(run.Typeface, style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(run.Glyphs.AsSpan(), font, places);
            var area = new Rect(run.XCoord + shift, baseline - Baseline(style.FontSize), run.Width, style.FontSize * LineHeight);
            runs.Add(new Run(builder.Build()!, style, area, baseline));
            MissesGlyph |= run.Glyphs.AsSpan().Contains((ushort)0);
        }
    }

    private sealed record Run(SKTextBlob Glyphs, PieceStyle Style, Rect Area, float Baseline);
}
