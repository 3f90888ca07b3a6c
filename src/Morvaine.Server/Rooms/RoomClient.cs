using System.Net;
using System.Threading.Channels;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// One connection as the service sees it. Notices wait in a bounded queue of its own, so posting one never waits for the
/// socket, and a client that cannot keep up is dropped instead of holding up its room: when it leaves too much unread, or
/// when a notice has waited too long for it.
/// </summary>
internal sealed class RoomClient(RoomLimits limits, IPAddress address, Action abort)
{
    private const int MaxBatch = 64;

    private readonly Channel<Queued> queue = Channel.CreateUnbounded<Queued>(new() { SingleReader = true });
    private int queuedWeight;
    private long lastHeard = Environment.TickCount64;

    // When the oldest notice that is being written was posted; 0 while none is.
    private long writingSince;
    private volatile bool isDropped;
    private volatile bool fellBehind;

    /// <summary>Its address as the limits count it.</summary>
    public IPAddress Address => address;

    /// <summary>Until the client has said hello, how long it may take to do so.</summary>
    public TimeSpan KeepAlive { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>The lobby of the client's game version, once it has said hello.</summary>
    public Lobby? Lobby { get; set; }

    public Seat? Seat { get; set; }

    public bool IsDropped => isDropped;

    public bool IsSilent => Environment.TickCount64 - lastHeard > KeepAlive.TotalMilliseconds;

    /// <summary>Too much is left unread, or a notice has waited longer than the limit for the socket to take it.</summary>
    public bool IsBehind => fellBehind || (Volatile.Read(ref writingSince) is var since and not 0
        && Environment.TickCount64 - since > limits.MaxLag.TotalMilliseconds);

    public void MarkHeard() => lastHeard = Environment.TickCount64;

    public void Post(RoomNotice notice)
    {
        if (isDropped) return;
        if (Interlocked.Add(ref queuedWeight, TrafficWeight.Of(notice)) > limits.QueuedWeight || IsBehind)
        {
            fellBehind = true;
            Drop();
        }
        else
        {
            queue.Writer.TryWrite(new Queued(notice, Environment.TickCount64));
        }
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
        var batch = new List<Queued>();
        try
        {
            while (await queue.Reader.WaitToReadAsync() && !isDropped)
            {
                while (batch.Count < MaxBatch && queue.Reader.TryRead(out var queued)) batch.Add(queued);
                Volatile.Write(ref writingSince, batch[0].PostedAt);
                await send([.. batch.Select(queued => queued.Notice)]);
                Volatile.Write(ref writingSince, 0);
                Interlocked.Add(ref queuedWeight, -batch.Sum(queued => TrafficWeight.Of(queued.Notice)));
                batch.Clear();
            }
        }
        finally
        {
            Drop();
        }
    }

    private readonly record struct Queued(RoomNotice Notice, long PostedAt);
}
