namespace DevezEdariz.Utilities;

/// <summary>The time sources that a timed routine can count with.</summary>
public static class TimeHelper
{
    public static Func<float> DeltaTimeFunc { get; } = static () => Clock.Delta;

    public static Func<float> UnscaledDeltaTimeFunc { get; } = static () => Clock.RealDelta;

    public static Func<float> FixedDeltaTimeFunc { get; } = static () => Clock.StepLength;
}
