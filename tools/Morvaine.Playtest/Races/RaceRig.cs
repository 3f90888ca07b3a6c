using Morvaine.Server;

namespace Morvaine.Playtest;

/// <summary>A server, and a party whose every game reaches it over a link of its own.</summary>
public sealed class RaceRig : IDisposable
{
    private readonly LocalServer server;
    private readonly List<Racer> racers = [];

    /// <param name="delay">
    /// Each way, with up to half as much again as jitter, in real time. Without one, the games step in
    /// <see cref="Lockstep"/>.
    /// </param>
    public RaceRig(int players, HeadlessOptions? host = null, TimeSpan delay = default)
    {
        var isLagging = delay > TimeSpan.Zero;
        var clock = isLagging ? null : new SteppedClock();
        server = new LocalServer(new ServerOptions { Clock = clock ?? TimeProvider.System });
        var options = new PlayOptions
        {
            Host = host ?? new HeadlessOptions(),
            Lockstep = isLagging ? null : new Lockstep { IsAlone = true, ServerClock = clock },
            IsRealTime = isLagging,
        };
        for (var seat = 0; seat < players; seat++)
        {
            var link = new LaggyLink(server.Address) { Delay = delay, Jitter = delay / 2 };
            racers.Add(new Racer(RaceParty.NameOf(seat), new PlayedGame(RaceParty.Seat(options, seat, link.Address)), link));
        }

        Party = isLagging ? new RaceParty(racers) { Speed = 1 } : new RaceParty(racers);
    }

    public RaceParty Party { get; }

    public IReadOnlyCollection<string> ServerWarnings => server.Warnings;

    public void Dispose()
    {
        foreach (var racer in racers)
        {
            racer.Game.Dispose();
            racer.Link!.Dispose();
        }

        server.Dispose();
    }
}
