using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>A fan of triangles that is rebuilt while the game runs. Setting it is cheap and makes no garbage.</summary>
public sealed class Mesh : Drawable
{
    private const float StraightPixels = 0.02f;

    private readonly List<Vector2> vertices = [];
    private SKPath? outline;

    /// <summary>Lies around the node and stays upright, however the mesh changes and turns.</summary>
    public Fill? Fill { get; set; }

    /// <summary>The width and height of the <see cref="Fill"/>, in world units.</summary>
    public float FillSize { get; set; } = 1;

    /// <summary>The apex, then the rim in order, in the node's own units.</summary>
    public IReadOnlyList<Vector2> Vertices => vertices;

    protected override Rect Bounds => Extent.Of(vertices);

    public void Clear() => vertices.Clear();

    /// <summary>The first vertex is the apex; from the third on, each adds a triangle with the apex and the one before.</summary>
    public void Add(Vector2 vertex) => vertices.Add(vertex);

    protected override void Draw(Painter painter)
    {
        // One outline in place of many triangles: its edges are smooth, and no seam shows inside.
        outline ??= new SKPath { FillType = SKPathFillType.Winding };
        outline.Rewind();
        outline.MoveTo(InFill(vertices[0]));
        var last = vertices[0];
        var tolerance = StraightPixels / painter.PixelsPerUnit;
        for (var i = 1; i < vertices.Count; i++)
        {
            // Most of a rim lies along straight edges, and an outline of few corners is much quicker to fill.
            if (i == vertices.Count - 1 || !IsBetween(last, vertices[i], vertices[i + 1], tolerance))
                outline.LineTo(InFill(last = vertices[i]));
        }

        outline.Close();
        painter.Enter(Node.Position.XY() - new Vector2(FillSize / 2), 0, new Vector2(FillSize));
        painter.Canvas.DrawPath(outline, painter.Paint(Colour, Fill));
    }

    protected override void OnDestroyed() => outline?.Dispose();

    private static bool IsBetween(Vector2 from, Vector2 point, Vector2 to, float tolerance)
    {
        var (first, second) = (point - from, to - point);
        var offLine = Math.Abs((first.X * second.Y) - (first.Y * second.X));
        return Vector2.Dot(first, second) >= 0 && offLine <= tolerance * Vector2.Distance(from, to);
    }

    private Vector2 InFill(Vector2 vertex) =>
        (Maths.Rotate(new Vector3(vertex, 0) * Node.Scale, Node.Angle).XY() / FillSize) + new Vector2(0.5f);
}
