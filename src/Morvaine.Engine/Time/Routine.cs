/*
 * Drives an iterator of waits until it yields one that is not over yet. IsDue tells whether that
 * wait has ended in the current phase, and Advance then resumes the iterator. A nested iterator
 * takes the place of steps while its caller sits on the callers stack. Running out, Stop and an
 * exception all leave steps null, which IsRunning reads as finished.
 */
namespace Morvaine.Engine;

/// <summary>Work spread over frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    /// <summary>
    /// Copied from the owner at the start: once the owner's RoutineEra moves on, IsRunning turns
    /// false for good without a call to Stop.
    /// </summary>
    private readonly int era;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;

    internal Routine(Component owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        era = owner.RoutineEra;
    }

    public bool IsRunning => steps is not null && era == owner.RoutineEra;

    public void Stop() => steps = null;

    /// <summary>Runs on to the next wait that is not over already.</summary>
    internal void Advance(FrameClock clock)
    {
        try
        {
            while (IsRunning && TakeOneStep(clock))
            {
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>
    /// Arm order matters: the guarded third arm holds back the ones below it outside the Frame
    /// phase and in the frame that began the wait, so even Seconds(0) lasts a frame.
    /// </summary>
    internal bool IsDue(RoutinePhase phase, FrameClock clock) => wait.Kind switch
    {
        WaitKind.Step => phase == RoutinePhase.Step,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || clock.Frame == waitFrame => false,
        WaitKind.Seconds => clock.GameTime >= waitEnd,
        WaitKind.RealSeconds => clock.RealTime >= waitEnd,
        WaitKind.Condition => ConditionHolds(),
        _ => true,
    };

    /// <returns>Whether the routine goes straight on.</returns>
    private bool TakeOneStep(FrameClock clock)
    {
        var current = steps!;
        var hasMore = current.MoveNext();
        // The step may itself have called Stop or moved the owner's era, and then its yielded wait
        // is dropped.
        if (!IsRunning)
            return false;
        if (!hasMore)
        {
            // After a pop the caller goes on in the same frame; with null, IsRunning ends the loop
            // in Advance.
            steps = callers is { Count: > 0 } ? callers.Pop() : null;
            return true;
        }

        wait = current.Current;
        if (wait.Kind == WaitKind.Nested)
        {
            (callers ??= new()).Push(current);
            steps = (IEnumerator<Wait>)wait.Subject!;
            return true;
        }

        waitFrame = clock.Frame;
        // The tolerance absorbs rounding in summed frame lengths: 0.2 seconds begun at 10 are over
        // from about 10.199999.
        waitEnd = (wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.GameTime) + wait.Duration - FrameClock.Tolerance;
        return wait.Kind == WaitKind.Condition && ConditionHolds();
    }

    private bool ConditionHolds()
    {
        try
        {
            return ((Func<bool>)wait.Subject!)();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
