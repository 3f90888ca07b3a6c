using System.Net;
using System.Threading.RateLimiting;

namespace Morvaine.Server;

/// <summary>An allowance for each address: so many at once, and as many again in each period, given back evenly.</summary>
internal static class AddressBuckets
{
    public static PartitionedRateLimiter<IPAddress> Create(int size, TimeSpan period) =>
        PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
            RateLimitPartition.GetTokenBucketLimiter(address, _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = size,
                TokensPerPeriod = 1,
                ReplenishmentPeriod = period / size,
                QueueLimit = 0,
            }));

    /// <summary>False when the address has used up its allowance for now.</summary>
    public static bool TryTake(this PartitionedRateLimiter<IPAddress> buckets, IPAddress address)
    {
        using var lease = buckets.AttemptAcquire(address);
        return lease.IsAcquired;
    }
}
