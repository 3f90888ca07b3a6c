/*
 * Looks for one cube at every LookInterval and tells the eye only when the result differs from
 * CurrentTargetStatus. MPThing sets that status back on a restart, which makes the next sighting a
 * change again.
 */
namespace Multiplayer;

/// <summary>The vision cone of a race. It looks for the player's own cube only, and reports each change.</summary>
public sealed class MPThingFOW(ThingFOWParts parts) : ThingFOWCore(parts)
{
    private MPThing thing = null!;
    private MPTrelk? target;
    private MPCornerHideControl chc = null!;

    public override void SetTarget(MPTrelk targetTrelk)
    {
        target = targetTrelk;
        chc = targetTrelk.Node.GetBelow<MPCornerHideControl>();
        // If the eye is not visible yet, only the target is stored here, and looking has to be
        // started through StartLooking.
        if (thing.IsVisible)
            StartLooking();
    }

    protected override void OnCreated() => thing = Node.Get<MPThing>();

    protected override void StartLooking() => Run(LookToTrelk());

    private IEnumerator<Wait> LookToTrelk()
    {
        while (target.IsAlive())
        {
            var status = IsSpotted(target.Node) ? TargetStatus.AVAILABLE : TargetStatus.OUT_OF_RANGE;
            if (status != CurrentTargetStatus)
            {
                CurrentTargetStatus = status;
                thing.SendTargetStatus(status);
            }

            yield return Wait.Seconds(LookInterval);
        }
    }

    /// <summary>
    /// While the eye waits for a reset, the cube counts as out of range.
    /// </summary>
    private bool IsSpotted(Node cube) =>
        !IsWaitForReset
        && chc is { IsInvisible: false, IsHiding: false, IsDeath: false }
        && CubeInSight(cube.Position)?.Parent == cube;
}
