using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// A vector picture in one colour, written as SVG path data on a grid of 24 by 24 with y down. It never changes, so games
/// share it: <c>Icon.Stroked("M6 12h12").WithFill("M9 4h6v4H9z", shade: 0.8f)</c>.
/// </summary>
public sealed class Icon
{
    public const float Grid = 24;

    private const float UsualStroke = 2;

    // Curves are flattened finely enough for an icon that fills the window.
    private const float OutlinePrecision = 32;

    private static readonly Icon Blank = new([]);

    private readonly Layer[] layers;

    private Icon(Layer[] layers) => this.layers = layers;

    /// <summary>Lines with round ends and corners.</summary>
    public static Icon Stroked(string path, float width = UsualStroke, float shade = 1, float alpha = 1) =>
        Blank.WithStroke(path, width, shade, alpha);

    /// <summary>Solid shapes; one inside another is a hole.</summary>
    public static Icon Filled(string path, float shade = 1, float alpha = 1) => Blank.WithFill(path, shade, alpha);

    /// <param name="shade">Below 1 the layer is darker than the icon's colour, above 1 lighter.</param>
    public Icon WithStroke(string path, float width = UsualStroke, float shade = 1, float alpha = 1) =>
        new([.. layers, new Layer(new(() => Outline(path, width)), shade, alpha)]);

    /// <inheritdoc cref="WithStroke"/>
    public Icon WithFill(string path, float shade = 1, float alpha = 1) =>
        new([.. layers, new Layer(new(() => Settled(Parse(path))), shade, alpha)]);

    /// <summary>Draws the icon as large as fits in the middle of <paramref name="area"/>, with a filling paint.</summary>
    public void Draw(SKCanvas canvas, Rect area, Colour colour, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(area.Centre.X, area.Centre.Y);
        canvas.Scale(MathF.Min(area.Width, area.Height) / Grid);
        canvas.Translate(-Grid / 2, -Grid / 2);
        foreach (var (path, shade, alpha) in layers)
        {
            paint.Color = (colour * new Colour(shade, shade, shade, alpha)).ToSkia();
            canvas.DrawPath(path.Value, paint);
        }

        canvas.Restore();
    }

    private static SKPath Parse(string data)
    {
        var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static SKPath Outline(string data, float width)
    {
        using var line = Parse(data);
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Settled(pen.GetFillPath(line, OutlinePrecision));
    }

    // Skia works these out on first use, which must not happen on two threads at once.
    private static SKPath Settled(SKPath path)
    {
        _ = (path.Bounds, path.IsConvex);
        return path;
    }

    private readonly record struct Layer(Lazy<SKPath> Path, float Shade, float Alpha);
}
