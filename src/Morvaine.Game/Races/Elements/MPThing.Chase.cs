using Morvaine.Protocol;

namespace Multiplayer;

// Following a cube, shooting at it and giving it up.
public sealed partial class MPThing
{
    // Half the shortest pause of an honest shooter, which leaves room for jitter.
    private const float LeastTimeBetweenShots = 0.05f;

    // In units beyond the sight's range from the rail, which is the same in every game: a copy of a cube trails its owner.
    private const float SightReach = 8;

    private readonly Ballot<Player> receivedRPCForReset = new();
    private MPTrelk? targetTrelk;
    private TargetStatus currentTargetStatus;
    private bool isThingRemember;
    private float elapsedTimeForThingRememberOver;
    private float nextShotTime;
    private bool isWaitForReset;

    // Who asked first for the last reset, in the order that every copy sees: only another player may ask first for the next.
    private Player? lastStarter;

    public void SendTargetStatus(TargetStatus status)
    {
        if (currentMoveDecide != MoveDecide.FOLLOW_TRELK_OTHER && !isWaitForReset)
            pw.Send(RaceCalls.TS, allTrelks[0].ViewID, status);
    }

    /// <summary>Stands still and votes for a reset, once.</summary>
    public void SetWaitForReset()
    {
        if (isWaitForReset || (lastStarter is { IsLocal: true } && IsHeldBack(lastStarter)))
            return;

        StopShooting();
        isWaitForReset = thingFOW.IsWaitForReset = true;
        pw.Send(RaceCalls.RT);
    }

    public void SetFollowOver()
    {
        pw.Send(RaceCalls.MD, DrawSide(), true, Delivery.All);
        pw.Send(RaceCalls.SD, DrawSide(), true, Delivery.All);
    }

    private static int DrawSide() => RND.GetValue() > 0.5f ? 0 : 1;

    private bool IsTargetOf(Player player) => targetTrelk?.Owner == player;

    private void Watch()
    {
        AimAt(targetTrelk!.Node.Position);
        if (!isThingRemember)
            return;

        elapsedTimeForThingRememberOver += Clock.Delta;
        if (elapsedTimeForThingRememberOver < memoryDuration)
            return;

        isThingRemember = false;
        SetFollowOver();
    }

    private void TS(Player sender, int targetViewID, TargetStatus status)
    {
        if (isWaitForReset || allTrelks.Find(trelk => trelk.ViewID == targetViewID) is not { } seen)
            return;
        if (status == TargetStatus.AVAILABLE && !IsInSight(seen))
            return;

        if (status == TargetStatus.OUT_OF_RANGE)
        {
            if (seen == targetTrelk)
                LoseSight();
        }
        else if (!IsBodyFollowing || sender.Number <= targetTrelk!.Owner!.Number)
        {
            // Two reports can cross on their way. Each copy then settles on the same one, in whichever order they came.
            Follow(seen);
        }
    }

    // A changed game must not set the eye on a cube that no copy of it could see. The copies of the eye may be apart along
    // their rail, so each game judges by the rail, and all of them alike.
    private bool IsInSight(MPTrelk trelk)
    {
        var (left, right, cube) = (pointL.Position, pointR.Position, trelk.Node.Position);
        var rail = right - left;
        var along = rail.LengthSquared() == 0 ? 0 : Math.Clamp(Vector3.Dot(cube - left, rail) / rail.LengthSquared(), 0, 1);
        return Vector3.Distance(cube, left + (rail * along)) <= ThingFOWCore.range + SightReach;
    }

    private void Follow(MPTrelk trelk)
    {
        targetTrelk = trelk;
        currentTargetStatus = TargetStatus.AVAILABLE;
        HeadFor(body);
        isThingRemember = false;
        currentMoveDecide = trelk.IsMine ? MoveDecide.FOLLOW_TRELK_MINE : MoveDecide.FOLLOW_TRELK_OTHER;
        currentSearchDecide = trelk.IsMine ? SearchDecide.FOLLOW_TRELK_MINE : SearchDecide.FOLLOW_TRELK_OTHER;
        if (trelk.IsMine)
            StartShooting(() => pw.Send(RaceCalls.SH));
        else
            StopShooting();
    }

    private void LoseSight()
    {
        if (currentTargetStatus == TargetStatus.AVAILABLE && targetTrelk!.IsMine)
        {
            isThingRemember = true;
            elapsedTimeForThingRememberOver = 0;
            StopShooting();
        }

        currentTargetStatus = TargetStatus.OUT_OF_RANGE;
    }

    private void SH(Player sender)
    {
        if (!Node.Active || !targetTrelk.IsAlive() || !IsTargetOf(sender) || Clock.SinceSceneLoad < nextShotTime)
            return;

        nextShotTime = Clock.SinceSceneLoad + LeastTimeBetweenShots;
        FireAt(targetTrelk.Node.Position);
    }

    // A copy that missed the death, or follows another cube, joins in: otherwise the rest would wait for it for ever. Each
    // copy must decide alike, so only the order of the votes counts. No player may ask for two resets in a row: a reset
    // throws away the votes at the end of a leg, and one asked for after the first of them would keep every copy at that
    // end for ever. An honest player held back here sees the others' copies ask, or its chase end when the memory runs out.
    private void RT(Player sender)
    {
        if (IsHeldBack(sender))
            return;
        if (receivedRPCForReset.IsEmpty)
            lastStarter = sender;

        receivedRPCForReset.Add(sender);
        SetWaitForReset();
        ResetIfAllVoted();
    }

    // Only while there is someone else to ask: the last player in the race must not be left with an eye that never resets.
    private bool IsHeldBack(Player player) =>
        receivedRPCForReset.IsEmpty && player == lastStarter && TotalTrelks > 1;

    private void ResetIfAllVoted()
    {
        if (!isWaitForReset || !receivedRPCForReset.TryPass(TotalTrelks))
            return;

        receivedRPCForReset.Clear();
        RestartMove(MoveDecide.MOVE_TO_RIGHT);
        RestartSearch(SearchDecide.SEARCH_TO_RIGHT);
        isThingRemember = isWaitForReset = thingFOW.IsWaitForReset = false;
    }
}
