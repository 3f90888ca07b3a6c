namespace Morvaine.Engine;

/// <summary>Curves from 0 to 1, for shaping the progress of an animation.</summary>
public static class Ease
{
    /// <summary>Fast, then settling.</summary>
    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Goes a little too far and comes back.</summary>
    public static float Overshoot(float t) => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2));

    /// <summary>Softly from 0 to 1 and back to 0.</summary>
    public static float ThereAndBack(float t) => (1 - float.CosPi(2 * t)) / 2;

    /// <summary>Swings between -1 and 1 a few times, dying down to 0.</summary>
    public static float Shake(float t) => float.SinPi(6 * t) * (1 - t);
}
