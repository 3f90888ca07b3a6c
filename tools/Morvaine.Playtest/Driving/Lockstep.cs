using Morvaine.Online;

namespace Morvaine.Playtest;

/// <summary>
/// Games that share a server, kept in step with what they tell it. After a frame in which a game has sent something to
/// the room service, the server serves it and what it passes on reaches every game before any of them plays on; a web
/// request is answered before the next frame. So what each game hears, and in which frame, follows from the frames alone,
/// however fast or busy this machine is. Each game reaches the network through <see cref="Network"/>, which counts what
/// it puts to the room service and echoes it. A game is echoed only before a frame of its own, so one whose frames stop
/// falls silent to the server, as it would on a machine of its own; only <see cref="Settle"/> and the wait for a game
/// that has gone echo every game, stepped or not.
/// </summary>
public sealed class Lockstep
{
    /// <summary>In real time. Only a server that has stopped answering takes this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Dictionary<HeadlessHost, Member> members = [];
    private readonly Valve valve = new();
    private int webRequestsUnderway;

    /// <summary>
    /// No client but these games uses the server. Then, when one of them goes, the others also wait until the server
    /// has seen it go and told them.
    /// </summary>
    public bool IsAlone { get; init; }

    /// <summary>
    /// The server's clock, when the harness steps it. Then the server tells the lobby's watchers what has changed at once
    /// after a game has been served, and not on a timer of real time, so that a room appears in the same frame every run.
    /// </summary>
    public SteppedClock? ServerClock { get; init; }

    /// <summary>
    /// The way to the network for one of the games, which counts its web requests until they are answered and what it
    /// puts to the room service.
    /// </summary>
    public HttpMessageHandler Network() =>
        new CountedNetwork(change => Interlocked.Add(ref webRequestsUnderway, change), valve);

    public void Join(HeadlessHost host)
    {
        var member = new Member(() => BeforeFrame(host), () => AfterFrame(host), host.Network as CountedNetwork);
        member.Sent = member.Network?.RequestsSent ?? 0;
        members.Add(host, member);
        host.Stepping += member.BeforeFrame;
        host.Stepped += member.AfterFrame;
    }

    /// <summary>Before its game ends. <see cref="Settle"/> afterwards lets the others see it go.</summary>
    public void Leave(HeadlessHost host)
    {
        if (!members.Remove(host, out var member))
            return;
        host.Stepping -= member.BeforeFrame;
        host.Stepped -= member.AfterFrame;
    }

    /// <summary>
    /// Waits until everything that was sent has arrived, whoever sent it, and until every connection that was cut has
    /// ended; then makes <paramref name="current"/> the current game.
    /// </summary>
    public void Settle(HeadlessHost? current = null)
    {
        AwaitEchoes(members.Values);
        TickServerClock(members.Values);
        AwaitEchoes(members.Values);
        AwaitWebRequests();
        AwaitDepartures();
        current?.Runtime.MakeCurrent();
    }

    private static int[] AwaitEchoes(IEnumerable<Member> echoed)
    {
        var echoes = echoed.Select(member =>
        {
            member.IsOwedEcho = false;
            return member.Network?.Echo() ?? Task.FromResult(-1);
        }).ToArray();
        if (!Task.WaitAll(echoes, Patience))
            throw new TimeoutException($"The room service has not answered for {Patience.TotalSeconds} s.");
        return [.. echoes.Select(echo => echo.Result)];
    }

    /// <summary>What was sent between frames is answered before the next; what is sent in the frame, after it.</summary>
    private void BeforeFrame(HeadlessHost host)
    {
        AfterFrame(host);
        if (members[host] is { IsOwedEcho: true } member)
            AwaitEchoes([member]);
        valve.Shut();
    }

    /// <summary>After a frame of <paramref name="host"/>, which is current.</summary>
    private void AfterFrame(HeadlessHost host)
    {
        valve.Open();
        var member = members[host];
        var sent = member.Network?.RequestsSent ?? 0;
        var hasSpoken = sent != member.Sent;
        var hasGone = member.IsConnected && !Rooms.IsConnected;
        (member.Sent, member.IsConnected) = (sent, Rooms.IsConnected);

        // Its own echo says that the server has served it; the others', before their next frames, then come after all
        // that it passed on to them. A game whose frames have stopped is not echoed, and falls silent as it would alone.
        if (hasSpoken)
        {
            AwaitEchoes([member]);
            TickServerClock([member]);
            foreach (var other in members.Values.Where(other => other != member))
                other.IsOwedEcho = true;
        }

        AwaitWebRequests();
        if (hasGone)
            AwaitDepartures();
        host.Runtime.MakeCurrent();
    }

    /// <summary>
    /// Until every game still connected hears from the server that only they are online. The server counts a leaver
    /// out after telling its room, so by then the room has heard too, and the lobby once the server's clock has ticked.
    /// </summary>
    private void AwaitDepartures()
    {
        if (!IsAlone)
            return;
        var deadline = DateTime.UtcNow + Patience;
        while (AwaitEchoes(members.Values).Where(players => players >= 0).ToList() is var counts
            && counts.Exists(players => players != counts.Count))
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"The room service still counts [{string.Join(", ", counts)}] players.");
            Thread.Sleep(1);
        }

        // By now the leaver is out of its room, and what that changed in the lobby reaches its watchers too.
        TickServerClock(members.Values);
    }

    /// <summary>
    /// Lets the server tell the lobby's watchers what has changed, and waits until <paramref name="echoed"/> have heard it.
    /// Every other game is owed an echo already, or is echoed before its next frame.
    /// </summary>
    private void TickServerClock(IEnumerable<Member> echoed)
    {
        if (ServerClock is null)
            return;
        ServerClock.Tick();
        AwaitEchoes(echoed);
    }

    private void AwaitWebRequests()
    {
        if (!SpinWait.SpinUntil(() => Volatile.Read(ref webRequestsUnderway) == 0, Patience))
            throw new TimeoutException($"A web request has not been answered for {Patience.TotalSeconds} s.");
    }

    private sealed class Member(Action beforeFrame, Action afterFrame, CountedNetwork? network)
    {
        public Action BeforeFrame => beforeFrame;

        public Action AfterFrame => afterFrame;

        /// <summary>Null for a game that reaches no server.</summary>
        public CountedNetwork? Network => network;

        /// <summary>Another game has spoken since this one was last echoed.</summary>
        public bool IsOwedEcho { get; set; }

        /// <summary>What its game had sent by the end of its last frame.</summary>
        public long Sent { get; set; }

        public bool IsConnected { get; set; }
    }
}
