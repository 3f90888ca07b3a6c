namespace Morvaine.Playtest;

/// <summary>Steers one racer's cube by the keys: it runs right and jumps at random.</summary>
public sealed class RaceDriver(Racer racer)
{
    private readonly Random random = new(racer.Cube.ViewID);

    /// <summary>Call once a frame.</summary>
    public void Steer()
    {
        racer.Host.Hold(Key.Right);
        racer.Host.Release(Key.Space);
        if (random.Next(12) == 0)
            racer.Host.Hold(Key.Space);
    }

    public void LetGo()
    {
        racer.Host.Release(Key.Right);
        racer.Host.Release(Key.Space);
    }
}
