namespace Morvaine.Engine;

public static class Maths
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>, with <paramref name="t"/> held to 0..1.</summary>
    public static float Mix(float from, float to, float t) => float.Lerp(from, to, Saturate(t));

    public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Saturate(t));

    /// <summary>A straight step of at most <paramref name="step"/>, never past the target.</summary>
    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <inheritdoc cref="Approach(float, float, float)"/>
    public static Vector3 Approach(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + ((to - from) * (step / distance));
    }

    /// <summary>Turns the short way round by at most <paramref name="step"/> degrees, never past the target.</summary>
    public static float ApproachAngle(float from, float to, float step)
    {
        var turn = Turn(from, to);
        return MathF.Abs(turn) <= step ? to : from + MathF.CopySign(step, turn);
    }

    /// <summary>The shortest turn between two angles, -180 to 180 degrees.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Whether two positions or scales are the same but for rounding.</summary>
    public static bool IsAt(this Vector3 value, Vector3 target) => Vector3.DistanceSquared(value, target) < 1e-10f;

    /// <summary>Whether two angles are within a sixth of a degree: the cosine of half the turn exceeds 0.999999.</summary>
    public static bool IsSameAngle(float a, float b) => Math.Cos(double.DegreesToRadians(Turn(a, b)) / 2) > 0.999999;

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 value) => value.Length() > 1e-5f ? Vector3.Normalize(value) : Vector3.Zero;

    /// <summary>Turns anticlockwise about the depth axis.</summary>
    public static Vector3 Rotate(Vector3 value, float degrees)
    {
        if (degrees == 0)
            return value;
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3((value.X * cos) - (value.Y * sin), (value.X * sin) + (value.Y * cos), value.Z);
    }

    /// <summary>The angle of a direction in the plane: 0 to the right, 90 up.</summary>
    public static float AngleOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 XY(this Vector3 value) => new(value.X, value.Y);
}
