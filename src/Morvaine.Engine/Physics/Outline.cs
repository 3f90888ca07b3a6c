namespace Morvaine.Engine;

/// <summary>The form of a shape, which the shape's size stretches and its centre shifts.</summary>
public sealed class Outline
{
    internal const int MostCorners = 16;

    private readonly Vector2[] corners;

    private Outline(Vector2[] corners) => this.corners = corners;

    /// <summary>One unit wide and high, around the origin.</summary>
    public static Outline Box { get; } = Polygon(new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f));

    /// <summary>One unit across. It has sixteen sides, which is true to a hundredth of its width.</summary>
    public static Outline Circle { get; } = Polygon([.. Enumerable.Range(0, MostCorners).Select(CircleCorner)]);

    internal ReadOnlySpan<Vector2> Corners => corners;

    /// <summary>A convex polygon of 3 to 16 corners, given in either direction.</summary>
    public static Outline Polygon(params Vector2[] corners)
    {
        if (corners.Length is < 3 or > MostCorners)
            throw new ArgumentException($"A polygon has 3 to {MostCorners} corners.", nameof(corners));
        var turns = corners.Select((_, i) => TurnAt(corners, i)).ToArray();
        if (turns.All(turn => turn > 0))
            return new Outline([.. corners]);
        if (turns.All(turn => turn < 0))
            return new Outline([.. Enumerable.Reverse(corners)]);
        throw new ArgumentException("A polygon must be convex, with no corner on a straight edge.", nameof(corners));
    }

    private static float TurnAt(Vector2[] corners, int i)
    {
        var next = corners[(i + 1) % corners.Length];
        var (first, second) = (next - corners[i], corners[(i + 2) % corners.Length] - next);
        return (first.X * second.Y) - (first.Y * second.X);
    }

    // Half a side round, so that sides rather than corners face up, down, left and right.
    private static Vector2 CircleCorner(int i)
    {
        var (sin, cos) = float.SinCosPi(((2f * i) + 1) / MostCorners);
        return new Vector2(cos, sin) * 0.5f / float.CosPi(1f / MostCorners);
    }
}
