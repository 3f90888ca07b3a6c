using Multiplayer;

namespace Morvaine.Playtest;

/// <summary>Times how long the obstacles and eyes of some games stand waiting for the other players' votes.</summary>
public sealed class BarrierWatch
{
    private readonly List<Watched> watched = [];

    public BarrierWatch(IEnumerable<Racer> racers)
    {
        foreach (var racer in racers)
        {
            foreach (var obstacle in racer.Ask(Scene.All<ObstacleBase>))
                watched.Add(new Watched(racer, obstacle.Node.Name, () => obstacle.IsWaitingForVotes));
            foreach (var eye in racer.Ask(Scene.All<MPThing>))
                watched.Add(new Watched(racer, eye.Node.Name, () => eye.Node.Active && eye.IsWaitingForVotes));
        }
    }

    /// <summary>The waits that came to an end.</summary>
    public int Passed { get; private set; }

    /// <summary>In game time.</summary>
    public double LongestWait { get; private set; }

    public string LongestWaiter { get; private set; } = "";

    public void Forget(Racer racer) => watched.RemoveAll(entry => entry.Racer == racer);

    /// <summary>Call once a frame.</summary>
    public void Look()
    {
        foreach (var entry in watched)
        {
            var isWaiting = entry.IsWaiting();
            Passed += !isWaiting && entry.Waited > 0 ? 1 : 0;
            entry.Waited = isWaiting ? entry.Waited + entry.Racer.Host.FrameLength : 0;
            if (entry.Waited > LongestWait)
                (LongestWait, LongestWaiter) = (entry.Waited, $"{entry.Racer.Name}'s {entry.Name}");
        }
    }

    private sealed record Watched(Racer Racer, string Name, Func<bool> IsWaiting)
    {
        public double Waited { get; set; }
    }
}
