using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>A stroke through points, with round ends. Its width is in world units, whatever the node's scale.</summary>
public sealed class Line : Drawable
{
    public Line(float width, Colour colour, params ReadOnlySpan<Vector2> points)
    {
        Width = width;
        Colour = colour;
        Points = [.. points];
    }

    public float Width { get; set; }

    /// <summary>In the node's own units, unless <see cref="InWorldSpace"/>.</summary>
    public List<Vector2> Points { get; }

    public bool InWorldSpace { get; init; }

    /// <summary>Joins the points in pairs, first to second and third to fourth, in place of one after the other.</summary>
    public bool IsPairs { get; init; }

    public void Set(Vector3 from, Vector3 to)
    {
        Points.Clear();
        Points.Add(from.XY());
        Points.Add(to.XY());
    }

    protected override bool Touches(Rect view)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (PointInWorld(i - 1), PointInWorld(i));
            if (view.Overlaps(Rect.Around((from + to) / 2, Vector2.Abs(to - from) + new Vector2(Width))))
                return Width > 0;
        }

        return false;
    }

    protected override void Draw(Painter painter)
    {
        var origin = PointInWorld(0);
        painter.Enter(origin, 0, Vector2.One);
        var paint = painter.Paint(Colour);
        paint.StrokeWidth = Width;
        paint.StrokeCap = SKStrokeCap.Round;
        for (var i = 1; i < Points.Count; i += IsPairs ? 2 : 1)
            painter.Canvas.DrawLine(PointInWorld(i - 1) - origin, PointInWorld(i) - origin, paint);
    }

    private Vector2 PointInWorld(int index) => InWorldSpace ? Points[index] : Node.ToWorld(new Vector3(Points[index], 0)).XY();
}
