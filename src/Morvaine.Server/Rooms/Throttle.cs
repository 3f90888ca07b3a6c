using System.Threading.RateLimiting;

namespace Morvaine.Server;

/// <summary>
/// Paces each client, so that its flood fills its own socket and not the queues of the others. One timer refills the
/// buckets of all clients, and a bucket that has stayed full a while is let go.
/// </summary>
internal sealed class Throttle(RoomLimits limits) : IDisposable
{
    private static readonly TimeSpan RefillPeriod = TimeSpan.FromMilliseconds(100);

    private readonly PartitionedRateLimiter<RoomClient> buckets = PartitionedRateLimiter.Create<RoomClient, RoomClient>(
        client => RateLimitPartition.GetTokenBucketLimiter(client, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = limits.BytesInBurst,
            TokensPerPeriod = Math.Max(1, (int)(limits.BytesPerSecond * RefillPeriod.TotalSeconds)),
            ReplenishmentPeriod = RefillPeriod,
            QueueLimit = limits.BytesInBurst,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        }));

    /// <summary>Waits until the client may be served a request of that many bytes. False once the service stops.</summary>
    public async ValueTask<bool> WaitAsync(RoomClient client, int bytes)
    {
        try
        {
            using var lease = await buckets.AcquireAsync(client, Math.Min(bytes, limits.BytesInBurst));
            return lease.IsAcquired;
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }

    public void Dispose() => buckets.Dispose();
}
