using System.Diagnostics;
using Multiplayer;
using SimpleSaveLoad;
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>Whole games that race each other through a real server, stepped side by side on one thread.</summary>
public sealed class RaceParty(IEnumerable<Racer> racers)
{
    public const int StartingPoints = 10_000;

    private static readonly string[] Names = ["Nadia", "Tomasz", "Wanjiru Kamau", "Li Wei"];

    private int round;

    /// <summary>Those who are still stepped. The first one makes the room.</summary>
    public List<Racer> Racers { get; } = [.. racers];

    /// <summary>
    /// How much faster than real time the games may run, for links whose delays are in real time and grow by as much. In
    /// <see cref="Lockstep"/> nothing needs to hold them back.
    /// </summary>
    public double Speed { get; set; } = double.PositiveInfinity;

    public static string NameOf(int seat) => Names[seat];

    /// <summary>Stops stepping <paramref name="racer"/>'s game, which the others must then find gone.</summary>
    public void Release(Racer racer) => Racers.Remove(racer);

    /// <summary>Steps <paramref name="racer"/>'s game again, in its old seat.</summary>
    public void Rejoin(Racer racer, int seat)
    {
        Racers.Insert(seat, racer);
        racer.Game.JoinLockstep();
    }

    /// <summary>
    /// Plays <paramref name="seconds"/> of the others' frames while <paramref name="racer"/>'s game stands still, and then
    /// the one long frame that a stalled game plays. It stays in the lock-step, so that what the others send meanwhile has
    /// reached it when it goes on; their frames outrun real time, so a stall of a few seconds is too short to be let go.
    /// </summary>
    public void Stall(Racer racer, double seconds)
    {
        var seat = Racers.IndexOf(racer);
        Racers.Remove(racer);
        try
        {
            Pass(seconds);
        }
        finally
        {
            Racers.Insert(seat, racer);
        }

        racer.Host.Stall(seconds);
    }

    /// <summary>A player with a name, points to stake and a chance of its own.</summary>
    public static PlayOptions Seat(PlayOptions options, int seat, Uri server) => options with
    {
        Server = server,
        Host = options.Host with { Seed = options.Host.Seed + (1000 * seat) },
        Prepare = () =>
        {
            MultiplayerDataControl.Instance.SetNickName(NameOf(seat));
            PlayerDataControl.Instance.AddCubePoints(StartingPoints - PlayerDataControl.Instance.CubePoints);
        },
    };

    /// <summary>A paid race with every obstacle, in lock-step.</summary>
    public RaceCreateData Hardest(int distanceIndex = 0) => new(
        "Midnight Cup",
        priceIndex: 1,
        distanceIndex,
        MPConstants.PLAYERS.IndexOf(Racers.Count),
        [.. Enum.GetValues<ObstacleTypes>().Select(_ => true)],
        password: "",
        isSyncObstacle: true);

    /// <summary>Through the lobby into one room, which is then full.</summary>
    public void Gather(RaceCreateData settings)
    {
        // One player at a time clicks its way in, while the others' frames go on and keep them connected.
        Racers.ForEach(racer => Alongside(racer, racer.Game.EnterLobby));
        Alongside(Racers[0], () => Racers[0].Game.CreateRoom(settings));
        foreach (var guest in Racers.Skip(1))
            Alongside(guest, () => guest.Game.JoinRoom(settings.name));
    }

    /// <summary>Steps the others' games after each frame that <paramref name="drive"/> plays of the racer's.</summary>
    private void Alongside(Racer racer, Action drive)
    {
        var others = Racers.Where(other => other != racer).ToList();
        void StepOthers()
        {
            others.ForEach(other => other.Host.Step());
            racer.Host.Runtime.MakeCurrent();
        }

        racer.Host.Stepped += StepOthers;
        try
        {
            drive();
        }
        finally
        {
            racer.Host.Stepped -= StepOthers;
        }
    }

    public void AwaitStart()
    {
        // How many frames the network takes, and what they draw, must not decide which track a seed gives.
        round++;
        StepUntil(
            "the start",
            () => Racers.TrueForAll(racer => racer.IsRacing && racer.Result is null),
            () => Racers.ForEach(racer => racer.Host.Reseed(round)));
    }

    public void AwaitResult() => StepUntil("the result", () => Racers.TrueForAll(racer => racer.Result is not null));

    public void Pass(double seconds, Action? eachFrame = null)
    {
        var frames = seconds / Racers[0].Host.FrameLength;
        StepUntil("the time to pass", () => frames-- <= 0, eachFrame, double.PositiveInfinity);
    }

    /// <param name="seconds">The limit, in real time.</param>
    public void StepUntil(string what, Func<bool> condition, Action? eachFrame = null, double seconds = 60)
    {
        var watch = Stopwatch.StartNew();
        var due = 0.0;
        while (!condition())
        {
            var now = watch.Elapsed.TotalSeconds;
            if (now > seconds)
                throw new TimeoutException($"Waited {seconds} s for {what}.");
            if (now < due)
                Thread.Sleep(TimeSpan.FromSeconds(due - now));

            // Lost time is not made up: a burst of frames would starve the sockets.
            due = Math.Max(due, now) + (Racers[0].Host.FrameLength / Speed);
            eachFrame?.Invoke();
            Racers.ForEach(racer => racer.Host.Step());
        }
    }
}
