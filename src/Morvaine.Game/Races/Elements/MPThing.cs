/*
 * Runs one eye whose body patrols a rail while its head sweeps, until both are set to follow a
 * cube. Act drives Move and Search each frame; at the end of a leg or sweep, each sends one vote
 * and holds there until its own ballot has votes from TotalTrelks players. Remote calls feed those
 * ballots, or end a chase when they carry the restart flag. A reset has a third ballot and
 * restarts body and head together. SetThing supplies the cubes and the count that the votes rely
 * on, so it must run before StartMove.
 */
namespace Multiplayer;

/// <summary>
/// The eye enemy of a race. Every player runs a copy; the copies wait for each other at the end of each leg and each
/// sweep, and only the player whose cube is concerned decides about a chase.
/// </summary>
public sealed partial class MPThing(ThingParts parts) : ThingCore(parts)
{
    private readonly Ballot<Player> receivedRPCForMove = new();
    private readonly Ballot<Player> receivedRPCForSearch = new();
    private NetworkedObject pw = null!;
    private List<MPTrelk> allTrelks = [];
    private MoveDecide currentMoveDecide;
    private SearchDecide currentSearchDecide;

    // The two goals of the sweep, as angles of the head about its own depth axis.
    private float rotationRight;
    private float rotationLeft;
    private bool isRPCMoveSend;
    private bool isRPCSearchSend;

    public override bool IsChasing => IsBodyFollowing && !isWaitForReset;

    /// <summary>This copy stands still until the other players have voted.</summary>
    public bool IsWaitingForVotes => isWaitForReset || (!IsBodyFollowing && (isRPCMoveSend || isRPCSearchSend));

    /// <summary>
    /// Relies on the enum's order: both FOLLOW values are declared after the two MOVE values.
    /// </summary>
    private bool IsBodyFollowing => currentMoveDecide >= MoveDecide.FOLLOW_TRELK_MINE;

    private bool IsHeadFollowing => currentSearchDecide >= SearchDecide.FOLLOW_TRELK_MINE;

    private float targetRotation => currentSearchDecide == SearchDecide.SEARCH_TO_RIGHT ? rotationRight : rotationLeft;

    public override void SetViewID(int viewID) => pw.Id = viewID;

    public override void SetThing(List<MPTrelk> trelks)
    {
        // Copied so that PlayerLeft can remove cubes without touching the caller's list. The list
        // must not be empty, as its first cube becomes the one the cone watches and
        // SendTargetStatus reports.
        allTrelks = [.. trelks];
        TotalTrelks = allTrelks.Count;
        thingFOW.SetTarget(allTrelks[0]);
    }

    public override void StartMove()
    {
        (rotationRight, rotationLeft) = (searchAngle, -searchAngle);
        pw.On(RaceCalls.MD, MD);
        pw.On(RaceCalls.SD, SD);
        pw.On(RaceCalls.TS, TS);
        pw.On(RaceCalls.SH, SH);
        pw.On(RaceCalls.RT, RT);
        Run(Act());
    }

    public override void RemoveThing() => Remove(isPlaySound: false);

    public override void PlayerLeft(Player otherPlayer)
    {
        // Lowers the count by the cubes actually removed, so a second call for the same player
        // takes off nothing.
        TotalTrelks -= allTrelks.RemoveAll(trelk => trelk.Owner == otherPlayer);
        receivedRPCForMove.Forget(otherPlayer);
        receivedRPCForSearch.Forget(otherPlayer);
        receivedRPCForReset.Forget(otherPlayer);
        // One voter fewer can complete a pending reset, and no further vote may come to trigger
        // it. The other two ballots need no such check, because Vote tests them again each frame.
        ResetIfAllVoted();
    }

    protected override void OnCreated() => pw = Node.Get<NetworkedObject>();

    protected override void OnSet(Directions startDir) =>
        SetLeg(startDir == Directions.LEFT ? MoveDecide.MOVE_TO_LEFT : MoveDecide.MOVE_TO_RIGHT);

    private IEnumerator<Wait> Act()
    {
        while (true)
        {
            // SetWaitForReset may refuse, so this asks again each frame. Once it takes effect,
            // IsChasing turns false and the asking stops.
            if (IsChasing && (!targetTrelk.IsAlive() || targetTrelk.IsDeath))
                SetWaitForReset();
            if (!isWaitForReset)
            {
                Move();
                Search();
            }

            yield return Wait.Frame;
        }
    }

    private void Move()
    {
        if (IsBodyFollowing)
        {
            HeadAbove(targetTrelk!.Node.Position);
        }
        else if (IsBodyAtTarget)
        {
            var next = currentMoveDecide == MoveDecide.MOVE_TO_LEFT ? MoveDecide.MOVE_TO_RIGHT : MoveDecide.MOVE_TO_LEFT;
            if (Vote(RaceCalls.MD, (int)next, ref isRPCMoveSend, receivedRPCForMove))
                SetLeg(next);
        }

        MoveBody();
    }

    private void Search()
    {
        if (IsHeadFollowing)
        {
            Watch();
            return;
        }

        var next = currentSearchDecide == SearchDecide.SEARCH_TO_LEFT
            ? SearchDecide.SEARCH_TO_RIGHT
            : SearchDecide.SEARCH_TO_LEFT;
        // The angle is tested first, so no vote goes out before the head has reached its goal.
        if (IsHeadAt(targetRotation) && Vote(RaceCalls.SD, (int)next, ref isRPCSearchSend, receivedRPCForSearch))
            currentSearchDecide = next;
        TurnHead(targetRotation);
    }

    /// <summary>Votes once for going on, and says whether everyone has.</summary>
    private bool Vote(RemoteCall<int, bool> call, int decide, ref bool isSent, Ballot<Player> ballot)
    {
        // Sent once per phase; later frames only test the ballot. With three players, two votes
        // keep isSent true, and the third clears it so that the next phase sends a new vote.
        if (!isSent)
            pw.Send(call, decide, false);
        isSent = !ballot.TryPass(TotalTrelks);
        return !isSent;
    }

    private void SetLeg(MoveDecide leg)
    {
        currentMoveDecide = leg;
        HeadFor(leg == MoveDecide.MOVE_TO_LEFT ? pointL : pointR);
    }

    private void MD(Player sender, int decide, bool isRestart)
    {
        // A plain vote ignores the direction it carries, as each copy works out its own next leg.
        // Only a restart uses it, and only from the owner of the followed cube.
        if (!isRestart)
            CountVote(sender, receivedRPCForMove);
        else if (IsBodyFollowing && IsTargetOf(sender))
            RestartMove((MoveDecide)decide);
    }

    private void SD(Player sender, int decide, bool isRestart)
    {
        if (!isRestart)
            CountVote(sender, receivedRPCForSearch);
        else if (IsHeadFollowing && IsTargetOf(sender))
            RestartSearch((SearchDecide)decide);
    }

    private void CountVote(Player sender, Ballot<Player> ballot)
    {
        ballot.Add(sender);

        // The player whose cube is followed here is patrolling: the copies disagree, and only a reset unites them.
        if (IsChasing && !sender.IsLocal && IsTargetOf(sender))
            SetWaitForReset();
    }

    private void RestartMove(MoveDecide leg)
    {
        // Resetting the cone's status too makes a cube still in sight count as a change, so the
        // cone reports it again.
        currentTargetStatus = thingFOW.CurrentTargetStatus = TargetStatus.OUT_OF_RANGE;
        SetLeg(leg);
        // Clearing drops this copy's vote as well, so the sent flag must fall with it or the copy
        // would never vote in the new phase.
        receivedRPCForMove.Clear();
        isRPCMoveSend = false;
    }

    private void RestartSearch(SearchDecide sweep)
    {
        currentSearchDecide = sweep;
        receivedRPCForSearch.Clear();
        isRPCSearchSend = false;
    }
}
