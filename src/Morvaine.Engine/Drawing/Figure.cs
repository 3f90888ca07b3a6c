using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>An outline in a node's own units, with y up. It never changes: keep polygons and paths in static fields.</summary>
public sealed class Figure
{
    private static readonly SKRect Unit = new(0, 0, 1, 1);

    private readonly float corner;
    private readonly SKPath? unitPath;

    private Figure(Rect bounds, float corner = 0, SKPath? unitPath = null)
    {
        Bounds = bounds;
        this.corner = corner;
        this.unitPath = unitPath;
    }

    public Rect Bounds { get; }

    internal bool IsPlainBox => corner == 0 && unitPath is null;

    /// <summary>Centred on the origin, with corners of radius <paramref name="corner"/>.</summary>
    public static Figure Box(float width, float height, float corner = 0) =>
        Box(Rect.Around(Vector2.Zero, new Vector2(width, height)), corner);

    public static Figure Box(Rect area, float corner = 0) => new(area, corner);

    public static Figure Circle(float radius) => Box(2 * radius, 2 * radius, radius);

    public static Figure Polygon(params ReadOnlySpan<(float X, float Y)> corners)
    {
        var path = new SKPath();
        path.MoveTo(corners[0].X, corners[0].Y);
        foreach (var (x, y) in corners[1..])
            path.LineTo(x, y);
        path.Close();
        return Of(path);
    }

    /// <summary>From SVG path data, read with y up.</summary>
    public static Figure Path(string data) =>
        Of(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data)));

    /// <summary>Draws into the square from (0, 0) to (1, 1), which is also where a <see cref="Fill"/> lies.</summary>
    internal void DrawInUnitSquare(SKCanvas canvas, SKPaint paint)
    {
        if (unitPath is not null)
            canvas.DrawPath(unitPath, paint);
        else if (corner > 0)
            canvas.DrawRoundRect(Unit, corner / Bounds.Width, corner / Bounds.Height, paint);
        else
            canvas.DrawRect(Unit, paint);
    }

    private static Figure Of(SKPath path)
    {
        var bounds = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top));
        path.Transform(SKMatrix.CreateScale(1 / bounds.Width, 1 / bounds.Height));

        // A path works these out when first asked. Asking now leaves nothing to write when games on other threads draw it.
        _ = (path.Bounds, path.IsConvex);
        return new Figure(new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), unitPath: path);
    }
}
