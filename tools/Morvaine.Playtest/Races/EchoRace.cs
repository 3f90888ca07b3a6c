/*
 * Measures the round trip of relayed calls between two seated connections. SeatAsync has to finish
 * before RunAsync starts, because both read the same notices and the calls need a room. RunAsync
 * then sends on a timer while HearAsync matches each returning call to the oldest unanswered send
 * time, and DrainAsync empties the guest's notices. Cancelling the token ends the sending and both
 * readers.
 */
using System.Diagnostics;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>
/// A race of two from two households: the first sends a call to the whole room twenty times a second and times how long its
/// own copy takes to come back, which is what every call in the server's order costs the race.
/// </summary>
internal sealed class EchoRace(Uri server, int firstHousehold) : IDisposable
{
    private const string RoomName = "Echo race";
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Two neighbouring households, so 5 gives 5 and 6. The first player hosts and sends, the
    /// second only joins and listens.
    /// </summary>
    private readonly RoomConnection[] players =
    [
        .. Enumerable.Range(firstHousehold, 2).Select(number =>
            new RoomConnection(server, ChurnVerb.Version, TimeSpan.FromSeconds(10), new Household(number).Network())),
    ];

    /// <summary>
    /// Send times of calls not yet heard back, oldest first. Guarded by the lock on Echoes, as the
    /// sender and the hearer run concurrently.
    /// </summary>
    private readonly Queue<long> sent = new();

    /// <summary>In milliseconds, as they came back.</summary>
    public List<double> Echoes { get; } = [];

    public bool HasEnded => players.Any(player => player.Ended.IsCompleted);

    /// <summary>
    /// The guest joins only after the host's Joined notice, since the room must exist by then.
    /// </summary>
    public async Task SeatAsync()
    {
        var options = new RoomOptions(RoomName, 2, new Dictionary<string, string>(), []);
        players[0].Send(new RoomRequest.Create("Host", options));
        await NextAsync<RoomNotice.Joined>(players[0]);
        players[1].Send(new RoomRequest.Join("Guest", RoomName));
        await NextAsync<RoomNotice.Joined>(players[1]);
    }

    public async Task RunAsync(CancellationToken stop)
    {
        var hearing = Task.WhenAll(HearAsync(stop), DrainAsync(players[1], stop));
        using var timer = new PeriodicTimer(Interval);
        try
        {
            while (await timer.WaitForNextTickAsync(stop))
            {
                foreach (var player in players) player.KeepAlive();
                // Queued before the send, so that an echo finds its time however soon it returns.
                lock (Echoes) sent.Enqueue(Stopwatch.GetTimestamp());
                players[0].Send(new RoomRequest.Relay(Delivery.AllInOrder, new PeerMessage.Call(800, "Echo", [])));
            }
        }
        catch (OperationCanceledException)
        {
        }

        // Waits for both readers, so no echo is added after this method returns.
        await hearing;
    }

    public void Dispose()
    {
        foreach (var player in players) player.Dispose();
    }

    private async Task HearAsync(CancellationToken stop)
    {
        try
        {
            await foreach (var notice in players[0].Notices.ReadAllAsync(stop))
            {
                if (notice is not RoomNotice.Relayed { Message: PeerMessage.Call { Name: "Echo" } }) continue;
                // Echoes carry no number; pairing by position holds because the calls come back in
                // the order sent. If the sends at 0 and 50 ms return at 30 and 90 ms, the echoes
                // are 30 and 40.
                lock (Echoes) Echoes.Add(Stopwatch.GetElapsedTime(sent.Dequeue()).TotalMilliseconds);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private static async Task DrainAsync(RoomConnection player, CancellationToken stop)
    {
        try
        {
            await foreach (var _ in player.Notices.ReadAllAsync(stop))
            {
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>
    /// Discards other notices until a T arrives. A refused create or join throws at once, and so
    /// does a connection that ends first, giving the reason it ended.
    /// </summary>
    private static async Task NextAsync<T>(RoomConnection player) where T : RoomNotice
    {
        await foreach (var notice in player.Notices.ReadAllAsync())
        {
            if (notice is T) return;
            if (notice is RoomNotice.CreateFailed or RoomNotice.JoinFailed)
                throw new InvalidOperationException($"The race could not be seated: {notice}");
        }

        throw new InvalidOperationException($"The race's connection ended: {await player.Ended}.");
    }
}
