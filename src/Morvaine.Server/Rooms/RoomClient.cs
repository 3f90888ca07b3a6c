using System.Threading.Channels;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// One connection as the service sees it. Notices wait in a bounded queue of its own, so posting one never waits for the
/// socket, and a client that cannot keep up is dropped instead of holding up its room.
/// </summary>
internal sealed class RoomClient(RoomLimits limits, Action abort)
{
    private const int MaxBatch = 64;

    private readonly Channel<RoomNotice> queue = Channel.CreateUnbounded<RoomNotice>(new() { SingleReader = true });
    private int queuedWeight;
    private long lastHeard = Environment.TickCount64;
    private volatile bool isDropped;

    public Throttle Throttle { get; } = new(limits.WeightPerSecond, limits.WeightInBurst);

    /// <summary>Until the client has said hello, how long it may take to do so.</summary>
    public TimeSpan KeepAlive { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>The lobby of the client's game version, once it has said hello.</summary>
    public Lobby? Lobby { get; set; }

    public Seat? Seat { get; set; }

    public bool IsDropped => isDropped;

    public bool IsSilent => Environment.TickCount64 - lastHeard > KeepAlive.TotalMilliseconds;

    public void MarkHeard() => lastHeard = Environment.TickCount64;

    public void Post(RoomNotice notice)
    {
        if (isDropped) return;
        if (Interlocked.Add(ref queuedWeight, TrafficWeight.Of(notice)) > limits.QueuedWeight) Drop();
        else queue.Writer.TryWrite(notice);
    }

    /// <summary>Cuts the socket. The seat is given up later, so this is safe while a room walks its seats.</summary>
    public void Drop()
    {
        isDropped = true;
        if (queue.Writer.TryComplete()) abort();
    }

    /// <summary>Writes the queue to the socket until the client is dropped.</summary>
    public async Task PumpAsync(Func<RoomNotice[], Task> send)
    {
        var batch = new List<RoomNotice>();
        try
        {
            while (await queue.Reader.WaitToReadAsync() && !isDropped)
            {
                while (batch.Count < MaxBatch && queue.Reader.TryRead(out var notice)) batch.Add(notice);
                await send([.. batch]);
                Interlocked.Add(ref queuedWeight, -batch.Sum(TrafficWeight.Of));
                batch.Clear();
            }
        }
        finally
        {
            Drop();
        }
    }
}
