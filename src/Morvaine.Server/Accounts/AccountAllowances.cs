using System.Net;
using System.Threading.RateLimiting;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// How often one address may log in, make accounts and write scores, how often one session may write scores, and how many
/// sockets one session may hold. Refusals answer 429 with the wait in Retry-After, and cost the caller nothing of its allowance.
/// </summary>
internal sealed class AccountAllowances(ServerLimits limits, LimitLog log) : IDisposable
{
    public const string LoginPolicy = "logins";

    private readonly PartitionedRateLimiter<IPAddress> newAccounts =
        AddressBuckets.Create(limits.NewAccountsPerHour, TimeSpan.FromHours(1));

    private readonly PartitionedRateLimiter<IPAddress> addressScoreWrites =
        AddressBuckets.Create(limits.AddressScoreWritesPerMinute, TimeSpan.FromMinutes(1));

    private readonly PartitionedRateLimiter<string> sessionScoreWrites = PartitionedRateLimiter.Create<string, string>(
        token => AddressBuckets.Partition(token, limits.SessionScoreWritesPerMinute, TimeSpan.FromMinutes(1)));

    private readonly PartitionedRateLimiter<string> sockets = PartitionedRateLimiter.Create<string, string>(
        token => RateLimitPartition.GetConcurrencyLimiter(
            token, _ => new ConcurrencyLimiterOptions { PermitLimit = limits.SocketsPerSession, QueueLimit = 0 }));

    public static void AddTo(IServiceCollection services, ServerLimits limits) => services.AddRateLimiter(rates =>
    {
        rates.AddPolicy(LoginPolicy, context =>
            AddressBuckets.Partition(
                AddressKey.Of(context.Connection.RemoteIpAddress), limits.LoginsPerMinute, TimeSpan.FromMinutes(1)));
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
    public void TakeNewAccount(HttpContext context) => Take(
        newAccounts, AddressKey.Of(context.Connection.RemoteIpAddress), context,
        "too many new accounts", "Too many new accounts from this address");

    /// <summary>Takes one of the address's score writes, before anything that costs the server more than this.</summary>
    /// <exception cref="Refusal">The address has written its share of scores for now.</exception>
    public void TakeAddressScoreWrite(HttpContext context) => Take(
        addressScoreWrites, AddressKey.Of(context.Connection.RemoteIpAddress), context,
        "too many score writes from one address", "Too many score writes from this address");

    /// <exception cref="Refusal">The session has written its share of scores for now.</exception>
    public void TakeSessionScoreWrite(HttpContext context, Session session) => Take(
        sessionScoreWrites, session.Token, context,
        "too many score writes for one session", "This session writes scores too often");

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
        addressScoreWrites.Dispose();
        sessionScoreWrites.Dispose();
        sockets.Dispose();
    }

    private void Take<T>(PartitionedRateLimiter<T> limiter, T key, HttpContext context, string limit, string reason)
    {
        using var lease = limiter.AttemptAcquire(key);
        if (lease.IsAcquired)
            return;
        log.Refused(context.Connection.RemoteIpAddress, limit);
        throw Refusal.TooMany(reason, RetryAfter(lease));
    }

    private static TimeSpan? RetryAfter(RateLimitLease lease) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : null;
}
