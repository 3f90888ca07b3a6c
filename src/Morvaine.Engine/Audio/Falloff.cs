namespace Morvaine.Engine;

/// <summary>Full volume up to <paramref name="Near"/> units away, and silence from <paramref name="Far"/> on.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    public float GainAt(float distance)
    {
        if (distance <= Near)
            return 1;
        if (distance >= Far)
            return 0;
        var closeness = (Far - distance) / (Far - Near);
        return closeness * closeness;
    }
}
