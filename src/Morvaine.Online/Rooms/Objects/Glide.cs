using System.Numerics;

namespace Morvaine.Online;

/// <summary>
/// Replays a path from reports that arrive unevenly. It runs just far enough behind the sender to have the next report
/// at hand, and changes that lag too gently to be seen.
/// </summary>
public sealed class Glide
{
    private const int MaxReports = 64;

    // A longer step between two reports is a respawn, not a movement.
    private const float TeleportDistance = 4;

    // In seconds: the most that is set aside for late reports, and the error beyond which the replay skips.
    private const double MaxReserve = 0.35;
    private const double SkipError = 0.5;

    // In seconds of lag a second.
    private const double AdjustRate = 0.1;
    private const double RelaxRate = 0.01;

    private readonly List<(double Time, Vector3 Position)> reports = new(MaxReports);

    // Both lags are between two unrelated clocks, so only their changes mean anything.
    private double lag;
    private double neededLag;
    private double lastAdvance;

    /// <param name="sentAt">On the sender's clock.</param>
    /// <param name="now">On the clock that <see cref="Advance"/> is given.</param>
    public void Add(double sentAt, Vector3 position, double now)
    {
        if (reports.Count == 0)
        {
            lag = neededLag = now - sentAt + (2 * PositionSync.Interval);
            lastAdvance = now;
        }
        else if (sentAt > reports[^1].Time)
        {
            // With this lag, the replay would have reached the report before just as this one arrived.
            neededLag = Math.Min(Math.Max(neededLag, now - reports[^1].Time), now - sentAt + MaxReserve);
        }
        else
        {
            return;
        }

        if (reports.Count == MaxReports)
            reports.RemoveAt(0);
        reports.Add((sentAt, position));
    }

    /// <summary>Where the object is now; null before the first report.</summary>
    public Vector3? Advance(double now)
    {
        if (reports.Count == 0)
            return null;

        var elapsed = now - lastAdvance;
        lastAdvance = now;
        neededLag -= RelaxRate * elapsed;
        var error = neededLag - lag;
        lag += Math.Abs(error) > SkipError ? error : Math.Clamp(error, -AdjustRate * elapsed, AdjustRate * elapsed);
        return PositionAt(now - lag);
    }

    private Vector3 PositionAt(double time)
    {
        while (reports.Count > 1 && reports[1].Time <= time)
            reports.RemoveAt(0);

        var from = reports[0];
        if (reports.Count == 1 || time <= from.Time || Vector3.Distance(from.Position, reports[1].Position) > TeleportDistance)
            return from.Position;
        return Vector3.Lerp(from.Position, reports[1].Position, (float)((time - from.Time) / (reports[1].Time - from.Time)));
    }
}
