using Multiplayer;

namespace Morvaine.Playtest;

/// <summary>Times how long the obstacles and eyes of some games stand waiting for the other players' votes.</summary>
public sealed class BarrierWatch
{
    // In units from an eye's rail: as far as the game lets an eye take a target, its sight's range and the trailing of a
    // copy.
    private const float SightReach = ThingFOWCore.range + 8;

    private readonly List<Watched> watched = [];
    private readonly HashSet<Racer> paused = [];

    public BarrierWatch(IEnumerable<Racer> racers)
    {
        foreach (var racer in racers)
            Watch(racer);
    }

    /// <summary>The waits that came to an end.</summary>
    public int Passed { get; private set; }

    /// <summary>In game time.</summary>
    public double LongestWait { get; private set; }

    public string LongestWaiter { get; private set; } = "";

    /// <summary>
    /// The first of the watched that neither passed a barrier nor spent most of its time following a cube that it could
    /// see; null when there is none. An eye that follows a cube in its sight has no barrier to pass, since it votes only
    /// at the ends of its patrol; one that a cheat has frozen, on a cube that it cannot see or anywhere else, does neither.
    /// </summary>
    public string? Idle => watched.Find(entry => entry.Passed == 0 && entry.Following <= entry.Looked / 2) is { } idle
        ? $"{idle.Racer.Name}'s {idle.Name} followed a cube in its sight for {idle.Following:0.0} of {idle.Looked:0.0} s"
        : null;

    private void Watch(Racer racer)
    {
        // A static spike strip runs no phases, so it has no barrier to pass.
        var obstacles = racer.Ask(Scene.All<ObstacleBase>)
            .Where(part => part is not StakeGenerator { stakeType: StakeType.STATIC });
        foreach (var obstacle in obstacles)
            watched.Add(new Watched(racer, obstacle.Node.Name, () => obstacle.IsWaitingForVotes, () => false));
        foreach (var eye in racer.Ask(Scene.All<MPThing>))
        {
            var (left, right) = (Named(eye.Node, "Point L"), Named(eye.Node, "Point R"));
            watched.Add(new Watched(racer, eye.Node.Name, () => eye.Node.Active && eye.IsWaitingForVotes, () =>
                eye.Node.Active && eye.IsChasing && racer.Ask(() => CreateData.Instance.ALL_TRELKS.Exists(cube =>
                    cube.IsAlive() && FromRail(cube.Node.Position, left.Position, right.Position) <= SightReach))));
        }
    }

    public void Forget(Racer racer) => watched.RemoveAll(entry => entry.Racer == racer);

    /// <summary>While its game is not stepped, its waits neither grow nor end.</summary>
    public void Pause(Racer racer, bool isPaused)
    {
        if (!isPaused)
            paused.Remove(racer);
        else
            paused.Add(racer);
    }

    /// <summary>Call once a frame.</summary>
    public void Look()
    {
        foreach (var entry in watched.Where(entry => !paused.Contains(entry.Racer)))
        {
            var (isWaiting, frame) = (entry.IsWaiting(), entry.Racer.Host.FrameLength);
            entry.Passed += !isWaiting && entry.Waited > 0 ? 1 : 0;
            Passed += !isWaiting && entry.Waited > 0 ? 1 : 0;
            entry.Waited = isWaiting ? entry.Waited + frame : 0;
            entry.Looked += frame;
            entry.Following += entry.IsFollowingInSight() ? frame : 0;
            if (entry.Waited > LongestWait)
                (LongestWait, LongestWaiter) = (entry.Waited, $"{entry.Racer.Name}'s {entry.Name}");
        }
    }

    private static float FromRail(Vector3 cube, Vector3 left, Vector3 right)
    {
        var rail = right - left;
        var along = rail.LengthSquared() == 0 ? 0 : Math.Clamp(Vector3.Dot(cube - left, rail) / rail.LengthSquared(), 0, 1);
        return Vector3.Distance(cube, left + (rail * along));
    }

    private static Node Named(Node root, string name) =>
        root.Name == name
            ? root
            : root.Children.Select(child => Named(child, name)).FirstOrDefault(found => found is not null)!;

    private sealed record Watched(Racer Racer, string Name, Func<bool> IsWaiting, Func<bool> IsFollowingInSight)
    {
        public double Waited { get; set; }

        public int Passed { get; set; }

        public double Looked { get; set; }

        public double Following { get; set; }
    }
}
