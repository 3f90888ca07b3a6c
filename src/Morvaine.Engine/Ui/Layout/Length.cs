namespace Morvaine.Engine;

/// <summary>A width or a height: a number of units, as much as the content needs, or a share of the room there is.</summary>
public readonly record struct Length
{
    public static Length Fit => default;

    public static Length Fill => Share(1);

    internal float? Units { get; private init; }

    internal float Weight { get; private init; }

    internal bool IsFit => Units is null && Weight == 0;

    /// <summary>Like <see cref="Fill"/>, but takes <paramref name="weight"/> shares of what a row or column has left.</summary>
    public static Length Share(float weight) => new() { Weight = weight };

    public static implicit operator Length(float units) => new() { Units = units };
}
