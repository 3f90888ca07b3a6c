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
    private float openedAt;

    /// <summary>Results count from now on, so that nobody wins a pot that has not been paid in.</summary>
    public void Open()
    {
        openedAt = Clock.SinceSceneLoad;
        pw.On(RaceCalls.RaceComplete, (_, result) => RaceComplete(result));
    }

    /// <summary>A claim is believed only from the owner of the winning cube, and only if that cube can have won.</summary>
    public static bool Believes(RaceResult result, Player sender) =>
        NetworkedObject.Find(result.WINNER_VIEW_ID) is { Owner: { } owner } cube
        && owner == sender
        && (sender.IsLocal || Find()?.CanHaveWon(cube, sender) == true);

    private static FinishArea? Find() => NetworkedObject.Find(MPConstants.FINISH_AREA_VIEW_ID_ROOT)?.Node.Find<FinishArea>();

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

    private bool CanHaveWon(NetworkedObject cube, Player sender)
    {
        var line = Node.Get<Volume>().Bounds.Min.X;
        var start = Scene.Get<MultiplayerControl>().trelkMPDummy.Position.X;
        var soonest = openedAt + MPConstants.RACE_START_TIME + ((line - start) / MPTrelk.TopSpeed) - LagMargin;
        var isSeenThere = cube.Node.Find<PositionSync>()?.LastReported is { } seen && seen.X >= line - Reach;
        if (isSeenThere && Clock.SinceSceneLoad >= soonest)
            return true;

        // Its own game ends the race on its own claim, and votes no more: it is counted out here, as a leaver is.
        if (doubted.Add(sender))
        {
            Log.Warning($"Ignored a finish that {sender} cannot have reached.");
            CreateData.Instance.PlayerLeft(sender);
        }

        return false;
    }

    private void RaceComplete(RaceResult result)
    {
        isRaceComplete = true;
        Scene.Get<MultiplayerControl>().RaceComplete(result);
    }
}
