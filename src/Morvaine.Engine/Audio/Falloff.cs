namespace Morvaine.Engine;

/// <summary>A sound is at full volume up to <paramref name="Near"/> units away, and silent from <paramref name="Far"/> on.</summary>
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
