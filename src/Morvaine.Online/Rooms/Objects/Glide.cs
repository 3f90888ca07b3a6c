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

    // In seconds: how far the sender's clock may run ahead of this one, which lets late first reports be caught up.
    private const double ClockSlack = 1;

    // In units: how far a report may lead what the top speed allows, for the sender's uneven frames and for a platform
    // that carries the cube on. It is granted once, not for each report, so that many small steps add up to no jump.
    private const float Lead = 4;

    private readonly List<(double Time, Vector3 Position)> reports = new(MaxReports);

    // The first report, on both clocks: no sender can have moved for longer than this end has waited since.
    private double firstSentAt;
    private double firstHeardAt;

    // Along the heading: the furthest that the object can have come by then, whatever the reports say.
    private float reach;
    private double reachTime;

    // Both lags are between two unrelated clocks, so only their changes mean anything.
    private double lag;
    private double neededLag;
    private double lastAdvance;

    /// <summary>Along this way, no report is followed that moves faster than <see cref="TopSpeed"/>.</summary>
    public Vector3 Heading { get; set; } = Vector3.UnitX;

    /// <summary>In units a second; unlimited unless set.</summary>
    public float TopSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>How many reports went further than the object could have gone, and were not followed.</summary>
    public int TooFar { get; private set; }

    /// <summary>The newest report that was followed; null before the first.</summary>
    public Vector3? Latest => reports.Count == 0 ? null : reports[^1].Position;

    /// <param name="sentAt">On the sender's clock.</param>
    /// <param name="now">On the clock that <see cref="Advance"/> is given.</param>
    /// <returns>False for a report that is not followed: out of date, or further than the object could have gone.</returns>
    public bool Add(double sentAt, Vector3 position, double now)
    {
        if (reports.Count == 0)
        {
            lag = neededLag = now - sentAt + (2 * PositionSync.Interval);
            (lastAdvance, firstSentAt, firstHeardAt) = (now, sentAt, now);
            (reach, reachTime) = (Vector3.Dot(position, Heading), sentAt);
        }
        else if (sentAt <= reports[^1].Time || !IsWithinReach(sentAt, position, now))
        {
            return false;
        }
        else
        {
            // With this lag, the replay would have reached the report before just as this one arrived.
            neededLag = Math.Min(Math.Max(neededLag, now - reports[^1].Time), now - sentAt + MaxReserve);
        }

        if (reports.Count == MaxReports)
            reports.RemoveAt(0);
        reports.Add((sentAt, position));
        return true;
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

    private bool IsWithinReach(double sentAt, Vector3 position, double now)
    {
        if (float.IsPositiveInfinity(TopSpeed))
            return true;

        // The sender's word on how much time has passed counts only as far as this end's clock agrees.
        var time = Math.Min(sentAt, firstSentAt + (now - firstHeardAt) + ClockSlack);
        var furthest = reach + (TopSpeed * (float)Math.Max(0, time - reachTime));
        var along = Vector3.Dot(position, Heading);
        if (along > furthest + Lead)
        {
            TooFar++;
            return false;
        }

        // A report that leads uses up the lead; one that lags, a respawn say, brings the reach back to it.
        (reach, reachTime) = (Math.Min(along, furthest), Math.Max(time, reachTime));
        return true;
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
