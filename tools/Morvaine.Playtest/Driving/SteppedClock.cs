namespace Morvaine.Playtest;

/// <summary>
/// A server's clock whose repeating timers tick only when <see cref="Tick"/> is called, so that work the server does on a
/// period, such as telling the lobby's watchers of changed rooms, happens between the frames that the harness chooses
/// rather than whenever real time says. The time it tells and its one-off deadlines are the system's.
/// </summary>
public sealed class SteppedClock : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<SteppedTimer> timers = [];

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow();

    public override long GetTimestamp() => System.GetTimestamp();

    public override long TimestampFrequency => System.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => System.LocalTimeZone;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        if (period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero)
            return System.CreateTimer(callback, state, dueTime, period);
        var timer = new SteppedTimer(this, () => callback(state));
        lock (gate)
            timers.Add(timer);
        return timer;
    }

    /// <summary>
    /// Ticks every repeating timer once, on this thread. A periodic timer's awaiter goes on at once, on this thread too, so
    /// when this returns, the work of that tick is done up to the loop's next wait.
    /// </summary>
    public void Tick()
    {
        SteppedTimer[] due;
        lock (gate)
            due = [.. timers];
        foreach (var timer in due)
            timer.Tick();
    }

    private void Remove(SteppedTimer timer)
    {
        lock (gate)
            timers.Remove(timer);
    }

    private sealed class SteppedTimer(SteppedClock clock, Action tick) : ITimer
    {
        public void Tick() => tick();

        /// <summary>Its period is whatever the harness steps, so a change of it changes nothing.</summary>
        public bool Change(TimeSpan dueTime, TimeSpan period) => true;

        public void Dispose() => clock.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
