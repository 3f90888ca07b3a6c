namespace Morvaine.Engine;

/// <summary>An upright rectangle by its corners, for ruling shapes out cheaply. Touching counts as meeting.</summary>
internal readonly record struct Region(Vector2 Min, Vector2 Max)
{
    public bool Meets(in Region other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Region Swept(Vector2 by) => new(Vector2.Min(Min, Min + by), Vector2.Max(Max, Max + by));

    public Region Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));
}
