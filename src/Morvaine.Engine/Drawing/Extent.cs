namespace Morvaine.Engine;

internal static class Extent
{
    /// <summary>The smallest rectangle around the points, grown by <paramref name="margin"/> on each side.</summary>
    public static Rect Of(List<Vector2> points, float margin = 0)
    {
        if (points.Count == 0)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min - new Vector2(margin), max - min + new Vector2(2 * margin));
    }
}
