using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Morvaine.Server;

/// <summary>
/// The first thing that a new connection meets: the limit in all, its address's share, and a short wait for its first request.
/// A refused connection is closed at once, without a word, since it has not yet asked for anything. When the server is full,
/// a newcomer takes the place of an idle connection of the address that holds the most, so that many addresses that each keep
/// within their share cannot keep out the next one.
/// </summary>
/// <remarks>
/// The limit in all is counted here for the connection's whole life. The server's own count lets go of a connection once it
/// becomes a WebSocket, which would leave the WebSockets on top of the connections and the descriptors short.
/// </remarks>
internal sealed class ConnectionGate(ServerOptions options, ServerLimits limits, LimitLog log)
{
    private const int HoldersNamed = 3;
    private const int SendBufferBytes = 64 * 1024;
    private const string FullServer = "the server is full";

    private readonly IPAddress? proxy = options.Proxy is { } address ? AddressKey.Of(IPAddress.Parse(address)) : null;

    private readonly Lock gate = new();
    private readonly Holdings<Held> holdings = new();
    private readonly ConcurrentDictionary<string, Held> byId = new();

    public ConnectionDelegate Wrap(ConnectionDelegate next) => connection => Admit(connection, next);

    /// <summary>Marks a connection busy while it serves a request, which is never when it is taken for a newcomer.</summary>
    public async Task Track(HttpContext context, RequestDelegate next)
    {
        if (!byId.TryGetValue(context.Connection.Id, out var held))
        {
            await next(context);
            return;
        }

        Interlocked.Increment(ref held.Requests);
        try
        {
            await next(context);
        }
        finally
        {
            held.LastDone = options.Clock.GetTimestamp();
            Interlocked.Decrement(ref held.Requests);
        }
    }

    private async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = AddressKey.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        var held = new Held(connection, address, options.Clock.GetTimestamp());
        if (!TryHold(held))
            return;

        byId[connection.ConnectionId] = held;
        try
        {
            // What the system takes at once of a reply is bounded, so that a reader that takes a few bytes at a time holds up
            // the server's own writes, which the floors of its replies then cut, and not a long queue in the system. Inside
            // the try: a socket that its peer has already reset may refuse the option, and its place must still be let go.
            if (connection.Features.Get<IConnectionSocketFeature>()?.Socket is { } socket)
                socket.SendBufferSize = SendBufferBytes;

            if (await HasSpoken(connection))
                await next(connection);
        }
        finally
        {
            byId.TryRemove(connection.ConnectionId, out _);
            lock (gate)
                Release(held);
        }
    }

    private bool TryHold(Held held)
    {
        bool tooMany = false;
        Held? taken = null;
        string? full = null;
        lock (gate)
        {
            int holds = holdings.CountOf(held.Address);

            // A proxy brings the connections of many players, and holds each of them to its own limits.
            if (holds >= limits.ConnectionsPerAddress && !held.Address.Equals(proxy))
                tooMany = true;
            else if (holdings.Count < limits.Connections)
                Hold(held);
            else
            {
                full = log.IsDue(FullServer) ? SayFull() : null;
                if ((taken = IdleOfTheMost(holds + 1)) is not null)
                {
                    Release(taken);
                    Hold(held);
                }
            }
        }

        if (tooMany)
            log.Refused(held.Address, "too many connections from one address");
        if (full is not null)
            log.Say(full);

        // Kestrel finishes a request that came in meanwhile, and closes the connection after it.
        taken?.Connection.Features.Get<IConnectionLifetimeNotificationFeature>()?.RequestClose();
        return held.IsHeld;
    }

    // Under the gate.
    private void Hold(Held held)
    {
        holdings.Add(held.Address, held);
        held.IsHeld = true;
    }

    /// <summary>
    /// The connection that has been idle the longest of the address that holds the most and has one idle, if that address
    /// holds more than the newcomer would. An address whose connections are all busy passes the turn to the next, so that
    /// holding sockets alone does not shield the idle connections of the others.
    /// </summary>
    private Held? IdleOfTheMost(int newcomerWouldHold) => holdings.ByAddress.Select(each => each.Held)
        .Where(list => list.Count > newcomerWouldHold && list.Any(IsIdle))
        .MaxBy(list => list.Count)?
        .Where(IsIdle).MinBy(each => each.LastDone);

    private static bool IsIdle(Held held) => Volatile.Read(ref held.Requests) == 0;

    // Under the gate. A connection taken for a newcomer is let go of then, and not again when it ends; one never held, not at all.
    private void Release(Held held)
    {
        if (!held.IsHeld)
            return;
        held.IsHeld = false;
        holdings.Remove(held.Address, held);
    }

    // Under the gate.
    private string SayFull()
    {
        var most = holdings.ByAddress.OrderByDescending(each => each.Held.Count).Take(HoldersNamed)
            .Select(each => $"{each.Address} ({each.Held.Count})");
        return $"The server is full at {holdings.Count} connections; those who hold most are {string.Join(", ", most)}. "
            + "Their idle connections make room for newcomers.";
    }

    /// <summary>Waits for the first bytes, and leaves them to be read again.</summary>
    private async Task<bool> HasSpoken(ConnectionContext connection)
    {
        var closing = connection.Features.Get<IConnectionLifetimeNotificationFeature>()?.ConnectionClosedRequested ?? default;
        using var wait = new CancellationTokenSource(limits.FirstRequestWait, options.Clock);
        using var closed = CancellationTokenSource.CreateLinkedTokenSource(wait.Token, connection.ConnectionClosed, closing);
        try
        {
            var read = await connection.Transport.Input.ReadAsync(closed.Token);
            connection.Transport.Input.AdvanceTo(read.Buffer.Start);
            return !read.Buffer.IsEmpty;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private sealed class Held(ConnectionContext connection, IPAddress address, long made)
    {
        public ConnectionContext Connection { get; } = connection;

        public IPAddress Address { get; } = address;

        /// <summary>Requests under way: a WebSocket's lasts as long as it does.</summary>
        public int Requests;

        public long LastDone = made;

        /// <summary>Counted among the connections: from its admission until it ends or is taken for a newcomer.</summary>
        public bool IsHeld;
    }
}
