using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Connections;

namespace Morvaine.Server;

/// <summary>
/// The first thing that a new connection meets, after the limit in all: its address's share, and a short wait for its first
/// request. A refused connection is closed at once, without a word, since it has not yet asked for anything.
/// </summary>
internal sealed class ConnectionGate(ServerOptions options, ServerLimits limits, LimitLog log) : IDisposable
{
    private readonly IPAddress? proxy = options.Proxy is { } address ? AddressKey.Of(IPAddress.Parse(address)) : null;

    private readonly PartitionedRateLimiter<IPAddress> perAddress = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetConcurrencyLimiter(
            address, _ => new ConcurrencyLimiterOptions { PermitLimit = limits.ConnectionsPerAddress, QueueLimit = 0 }));

    public ConnectionDelegate Wrap(ConnectionDelegate next) => connection => Admit(connection, next);

    public void Dispose() => perAddress.Dispose();

    private async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = AddressKey.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);

        // A proxy brings the connections of many players, and holds each of them to its own limits.
        using var lease = address.Equals(proxy) ? null : perAddress.AttemptAcquire(address);
        if (lease is { IsAcquired: false })
            log.Refused(address, "too many connections from one address");
        else if (await HasSpoken(connection))
            await next(connection);
    }

    /// <summary>Waits for the first bytes, and leaves them to be read again.</summary>
    private async Task<bool> HasSpoken(ConnectionContext connection)
    {
        using var wait = new CancellationTokenSource(limits.FirstRequestWait, options.Clock);
        using var closed = CancellationTokenSource.CreateLinkedTokenSource(wait.Token, connection.ConnectionClosed);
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
}
