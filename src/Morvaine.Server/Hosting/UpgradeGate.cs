using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http.Features;

namespace Morvaine.Server;

/// <summary>
/// Holds the WebSockets in all to their limit. A refused one gets an answer that a client can read, where the server's own
/// limit would fail the request inside the handler.
/// </summary>
internal sealed class UpgradeGate(ServerLimits limits, LimitLog log) : IDisposable
{
    private readonly ConcurrencyLimiter upgraded = new(
        new ConcurrencyLimiterOptions { PermitLimit = limits.UpgradedConnections, QueueLimit = 0 });

    public async Task Pass(HttpContext context, RequestDelegate next)
    {
        if (context.Features.Get<IHttpUpgradeFeature>() is not { IsUpgradableRequest: true })
        {
            await next(context);
            return;
        }

        using var lease = upgraded.AttemptAcquire();
        if (!lease.IsAcquired)
        {
            log.Refused(context.Connection.RemoteIpAddress, "too many WebSockets in all");
            throw Refusal.Full("The server is full");
        }

        await next(context);
    }

    public void Dispose() => upgraded.Dispose();
}
