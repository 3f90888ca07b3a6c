/*
 * Runs two endless routines, one moving the body and one turning the head, which share the
 * sighting state. A sighting reported through SetTrelkInFOW starts the shooting; a loss stops it
 * and starts a memory, during which body and head still follow the cube. Forget ends the chase
 * when the memory runs out, when the cube dies, or when it turns invisible in view, and the patrol
 * resumes.
 */
namespace Morvaine.Game;

/// <summary>The eye enemy of a run. It patrols its rail; once its cone reports the cube, it follows, aims and shoots.</summary>
public sealed class Thing(ThingParts parts) : ThingCore(parts)
{
    private Trelk? trelk;
    private bool isTrelkInFOW;
    private bool isTrelkInvisible;
    private bool isThingRemember;
    private float elapsedTimeForMemoryDuration;

    public bool isMove { get; init; } = true;

    public bool isSearch { get; init; } = true;

    public override bool IsChasing => isTrelkInFOW || isThingRemember;

    public override void StartMove()
    {
        if (isMove)
            Run(Move());
        if (isSearch)
            Run(Search());
    }

    public void SetTrelkInFOW(Node? trelk, bool isTrelkInFOW)
    {
        // Reports of an invisible cube are dropped, losses as well as sightings, so the state
        // stays as it was until the cube is visible again.
        if (isTrelkInvisible)
            return;
        if (isTrelkInFOW && trelk is not null)
        {
            this.trelk = trelk.FindAbove<Trelk>();
            // The field still holds the previous report here, as it is overwritten last. Only the
            // change from unseen to seen starts the shooting, so repeated reports do not start it
            // again.
            if (!this.isTrelkInFOW)
                Spot(trelk);
        }
        else if (this.isTrelkInFOW)
        {
            isThingRemember = true;
            elapsedTimeForMemoryDuration = 0;
            StopShooting();
        }

        this.isTrelkInFOW = isTrelkInFOW;
    }

    public void SetTrelkInvisible(bool isInvisible)
    {
        if (isInvisible && !isTrelkInvisible && isTrelkInFOW)
            Forget();
        isTrelkInvisible = isInvisible;
    }

    protected override void OnSet(Directions startDir) => StartMove();

    private void Spot(Node target)
    {
        isThingRemember = false;
        // The position is read when the delegate runs, so a shot goes to where the target is then
        // and not to where it was spotted.
        StartShooting(() => FireAt(target.Position));
    }

    private void Forget()
    {
        StopShooting();
        isTrelkInFOW = isThingRemember = false;
        elapsedTimeForMemoryDuration = 0;
    }

    private IEnumerator<Wait> Move()
    {
        while (true)
        {
            if (IsChasing && trelk.IsAlive())
                HeadAbove(trelk.Node.Position);
            else if (IsBodyAtTarget)
                HeadFor(targetMovePos.IsAt(pointR.Position) ? pointL : pointR);
            MoveBody();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Search()
    {
        // The head sweeps between this angle and its negative: 30, then -30, then 30 again. The
        // goal is kept through a chase, so the sweep resumes towards the same side.
        var goal = searchAngle;
        while (true)
        {
            if (IsChasing)
            {
                Chase();
            }
            else
            {
                TurnHead(goal);
                if (IsHeadAt(goal))
                    goal = -goal;
            }

            yield return Wait.Frame;
        }
    }

    private void Chase()
    {
        // A dead cube waits at its grave for a moment before it is destroyed, and without the
        // IsDeath test the head would aim there.
        if (!trelk.IsAlive() || trelk.IsDeath)
        {
            Forget();
            return;
        }

        AimAt(trelk.Node.Position);
        if (!isThingRemember)
            return;
        elapsedTimeForMemoryDuration += Clock.Delta;
        // Time counts only while the cube is out of view. With a memory of 2 seconds and frames of
        // 0.5, the fourth such frame reaches the limit and ends the chase.
        if (elapsedTimeForMemoryDuration < memoryDuration)
            return;
        Forget();
        HeadFor(RandomEnd());
    }
}
