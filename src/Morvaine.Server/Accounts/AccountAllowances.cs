using System.Net;
using System.Threading.RateLimiting;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// How often one address may log in and make accounts, and how many sockets one session may hold. Refusals answer 429 with
/// the wait in Retry-After, and cost the caller nothing of its allowance.
/// </summary>
internal sealed class AccountAllowances(ServerLimits limits, LimitLog log) : IDisposable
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
        rates.OnRejected = (rejected, _) =>
        {
            var context = rejected.HttpContext;
            context.RequestServices.GetRequiredService<LimitLog>().Refused(context.Connection.RemoteIpAddress, "too many logins");
            var answer = Requests.Refuse(
                context, StatusCodes.Status429TooManyRequests, "Too many logins from this address", RetryAfter(rejected.Lease));
            return new ValueTask(answer);
        };
    });

    /// <exception cref="Refusal">The address has made its share of accounts for now.</exception>
    public void TakeNewAccount(HttpContext context)
    {
        using var lease = newAccounts.AttemptAcquire(AddressKey.Of(context.Connection.RemoteIpAddress));
        if (lease.IsAcquired)
            return;
        log.Refused(context.Connection.RemoteIpAddress, "too many new accounts");
        throw Refusal.TooMany("Too many new accounts from this address", RetryAfter(lease));
    }

    /// <summary>Holds one of the session's sockets until the lease is disposed.</summary>
    /// <exception cref="Refusal">The session holds all the sockets it may.</exception>
    public RateLimitLease TakeSocket(HttpContext context, Session session)
    {
        var lease = sockets.AttemptAcquire(session.Token);
        if (lease.IsAcquired)
            return lease;
        lease.Dispose();
        log.Refused(context.Connection.RemoteIpAddress, "too many sockets for one session");
        throw Refusal.TooMany("This session holds too many sockets");
    }

    public void Dispose()
    {
        newAccounts.Dispose();
        sockets.Dispose();
    }

    private static TimeSpan? RetryAfter(RateLimitLease lease) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : null;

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
