/*
 * Starts routines and resumes those that are due, phase by phase. Start runs a routine at once up
 * to its first unfinished wait, and Resume takes it on from there. Finished routines stay listed
 * until the end of the frame.
 */
namespace Morvaine.Engine;

/// <summary>The routines of one game, in starting order.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (owner.IsDestroyed || !owner.Node.IsActiveInScene)
        {
            Log.Warning($"A routine of {owner.GetType().Name} was not started: {owner.Node} is not active.");
            // Has no steps, so the caller gets a routine that is simply not running.
            return new Routine(owner, null);
        }

        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(clock);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started during the loop land beyond this count; they have already run to their
        // first wait.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && routine.IsDue(phase, clock))
                routine.Advance(clock);
        }

        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
