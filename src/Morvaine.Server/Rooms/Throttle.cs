using System.Diagnostics;

namespace Morvaine.Server;

/// <summary>Paces one client, so that its flood fills its own socket and not the queues of the others.</summary>
internal sealed class Throttle(int perSecond, int burst)
{
    private double credit = burst;
    private long lastSpent = Stopwatch.GetTimestamp();

    /// <summary>Spends the weight, and tells how long the client must wait before it is served.</summary>
    public TimeSpan Spend(int weight)
    {
        var now = Stopwatch.GetTimestamp();
        credit = Math.Min(burst, credit + Stopwatch.GetElapsedTime(lastSpent, now).TotalSeconds * perSecond) - weight;
        lastSpent = now;
        return credit >= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(-credit / perSecond);
    }
}
