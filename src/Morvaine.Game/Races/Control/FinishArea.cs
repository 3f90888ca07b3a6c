namespace Multiplayer;

/// <summary>
/// The finish line. The first result that the server relays ends the race for everyone, if this game believes it: a
/// rival's cube must have been seen at the line, and no sooner than its fastest run allows.
/// </summary>
public sealed class FinishArea : Component
{
    // In units short of the line: a copy trails its owner by a report or two.
    private const float Reach = 3;

    // In seconds that a claim may come before the fastest run could end, for the lag of the start's message.
    private const float LagMargin = 1;

    private readonly HashSet<Player> doubted = [];
    private NetworkedObject pw = null!;
    private bool isRaceComplete;
    private bool isTriggered;
    private double openedAt;

    /// <summary>Results count from now on, so that nobody wins a pot that has not been paid in.</summary>
    public void Open()
    {
        openedAt = Clock.WallTime;
        pw.On<RaceResult, FinishDoubt>(RaceCalls.RaceComplete, (_, result) => RaceComplete(result), CountOut);
    }

    /// <summary>
    /// Why this game does not believe a claim, or null when it does. A claim is believed only from the owner of the winning
    /// cube, and from another game only when that cube can have won. Both are judged on the wall clock, which a stall of
    /// this game does not hold back, so that a game that stalled believes what the others believe.
    /// </summary>
    public static FinishDoubt? Doubt(RaceResult result, Player sender)
    {
        if (NetworkedObject.Find(result.WINNER_VIEW_ID) is not { Owner: { } owner } cube || owner != sender)
            return FinishDoubt.NotTheSendersCube;
        if (sender.IsLocal)
            return null;
        if (Find() is not { } finish || Clock.WallTime < finish.Soonest)
            return FinishDoubt.TooSoon;
        if (cube.Node.Find<PositionSync>()?.LastReported is not { } seen || seen.X < finish.Line - Reach)
            return FinishDoubt.NotSeenAtTheLine;
        return null;
    }

    private static FinishArea? Find() => NetworkedObject.Find(MPConstants.FINISH_AREA_VIEW_ID_ROOT)?.Node.Find<FinishArea>();

    private float Line => Node.Get<Volume>().Bounds.Min.X;

    // On the wall clock: the first moment at which a cube that ran at its top speed from the start could be at the line.
    private double Soonest
    {
        get
        {
            var start = Scene.Get<MultiplayerControl>().trelkMPDummy.Position.X;
            return openedAt + MPConstants.RACE_START_TIME + ((Line - start) / MPTrelk.TopSpeed) - LagMargin;
        }
    }

    protected override void OnCreated()
    {
        pw = Node.Get<NetworkedObject>();
        pw.Id = MPConstants.FINISH_AREA_VIEW_ID_ROOT;
    }

    protected override void OnEnter(Shape other)
    {
        if (isTriggered || isRaceComplete || !CreateData.Instance.IS_RACE_START)
            return;
        if (other.Node.FindAbove<MPTrelk>() is not { IsMine: true } trelk)
            return;

        isTriggered = true;
        var result = PanelRaceDistance.Instance.GetRaceResult();
        result.SetWinner(trelk.ViewID);
        pw.Send(RaceCalls.RaceComplete, result);
    }

    // Its own game ends the race on its own claim, and votes no more: it is counted out here, as a leaver is.
    private void CountOut(Player sender, FinishDoubt doubt)
    {
        if (doubt == FinishDoubt.NotTheSendersCube || isRaceComplete || !doubted.Add(sender))
            return;
        Log.Warning($"Ignored a finish that {sender} cannot have reached: {doubt}.");
        CreateData.Instance.PlayerLeft(sender);
    }

    private void RaceComplete(RaceResult result)
    {
        isRaceComplete = true;
        Scene.Get<MultiplayerControl>().RaceComplete(result);
    }
}
