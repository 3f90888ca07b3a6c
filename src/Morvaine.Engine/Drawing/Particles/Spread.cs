namespace Morvaine.Engine;

/// <summary>A range that each particle draws its own value from. Written as a number or a pair: <c>(0.5f, 2)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    internal float Largest => Math.Max(Math.Abs(Min), Math.Abs(Max));

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    // Not the dice of the rules: a seed must give the same world whether or not it is drawn.
    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
