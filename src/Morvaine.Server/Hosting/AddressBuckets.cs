using System.Net;
using System.Threading.RateLimiting;

namespace Morvaine.Server;

/// <summary>An allowance for each address: so many at once, and as many again in each period, given back evenly.</summary>
internal static class AddressBuckets
{
    public static PartitionedRateLimiter<IPAddress> Create(int size, TimeSpan period) =>
        PartitionedRateLimiter.Create<IPAddress, IPAddress>(address => Partition(address, size, period));

    /// <summary>
    /// The same allowance for any other key, such as a session. It refills one at a time, so that a caller who has used it
    /// all waits for one more and not for the whole period.
    /// </summary>
    public static RateLimitPartition<T> Partition<T>(T key, int size, TimeSpan period) =>
        RateLimitPartition.GetTokenBucketLimiter(key, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = size,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = period / size,
            QueueLimit = 0,
        });

    /// <summary>False when the address has used up its allowance for now.</summary>
    public static bool TryTake(this PartitionedRateLimiter<IPAddress> buckets, IPAddress address)
    {
        using var lease = buckets.AttemptAcquire(address);
        return lease.IsAcquired;
    }
}
