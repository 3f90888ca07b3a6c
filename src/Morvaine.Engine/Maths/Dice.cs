namespace Morvaine.Engine;

/// <summary>
/// The random source of the rules. What is only for show draws from a source of its own, so that a seed gives the same
/// world whether or not it is drawn.
/// </summary>
public static class Dice
{
    private const int Steps = 1 << 24;

    private static Random Source => Runtime.Current.Host.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>; an empty range gives min.</summary>
    public static int Below(int min, int end) => end >= min ? Source.Next(min, end) : Source.Next(end, min) + 1;

    /// <summary>Both bounds included, in either order.</summary>
    public static float Between(float a, float b) => Math.Clamp(float.Lerp(a, b, Fraction()), Math.Min(a, b), Math.Max(a, b));

    /// <summary>0 to 1, both included.</summary>
    public static float Fraction() => Source.Next(Steps + 1) / (float)Steps;
}
