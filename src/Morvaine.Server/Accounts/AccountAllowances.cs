using System.Net;
using System.Threading.RateLimiting;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// How often one address may log in and make accounts, and how many sockets one session may hold. Refusals answer 429 with
/// the wait in Retry-After, and cost the caller nothing of its allowance.
/// </summary>
internal sealed class AccountAllowances(ServerLimits limits) : IDisposable
{
    public const string LoginPolicy = "logins";

    private readonly PartitionedRateLimiter<IPAddress> newAccounts = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => Bucket(address, limits.NewAccountsPerHour, TimeSpan.FromHours(1)));

    private readonly PartitionedRateLimiter<string> sockets = PartitionedRateLimiter.Create<string, string>(
        token => RateLimitPartition.GetConcurrencyLimiter(
            token, _ => new ConcurrencyLimiterOptions { PermitLimit = limits.SocketsPerSession, QueueLimit = 0 }));

    public static void AddTo(IServiceCollection services, ServerLimits limits) => services.AddRateLimiter(rates =>
    {
        rates.AddPolicy(LoginPolicy, context =>
            Bucket(AddressKey.Of(context.Connection.RemoteIpAddress), limits.LoginsPerMinute, TimeSpan.FromMinutes(1)));
        rates.OnRejected = (rejected, _) => new ValueTask(Requests.Refuse(
            rejected.HttpContext,
            StatusCodes.Status429TooManyRequests,
            "Too many logins from this address",
            rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : null));
    });

    /// <exception cref="Refusal">The address has made its share of accounts for now.</exception>
    public void TakeNewAccount(HttpContext context)
    {
        using var lease = newAccounts.AttemptAcquire(AddressKey.Of(context.Connection.RemoteIpAddress));
        if (!lease.IsAcquired)
            throw Refusal.TooMany(
                "Too many new accounts from this address", lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : null);
    }

    /// <summary>Holds one of the session's sockets until the lease is disposed.</summary>
    /// <exception cref="Refusal">The session holds all the sockets it may.</exception>
    public RateLimitLease TakeSocket(Session session)
    {
        var lease = sockets.AttemptAcquire(session.Token);
        if (lease.IsAcquired)
            return lease;
        lease.Dispose();
        throw Refusal.TooMany("This session holds too many sockets");
    }

    public void Dispose()
    {
        newAccounts.Dispose();
        sockets.Dispose();
    }

    // Refills one at a time, so that a caller who has used it all waits for one more and not for the whole period.
    private static RateLimitPartition<IPAddress> Bucket(IPAddress address, int size, TimeSpan period) =>
        RateLimitPartition.GetTokenBucketLimiter(address, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = size,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = period / size,
            QueueLimit = 0,
        });
}
