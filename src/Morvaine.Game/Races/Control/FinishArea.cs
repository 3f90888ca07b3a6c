namespace Multiplayer;

/// <summary>The finish line. The first result that the server relays ends the race for everyone.</summary>
public sealed class FinishArea : Component
{
    private NetworkedObject pw = null!;
    private bool isRaceComplete;
    private bool isTriggered;

    /// <summary>Results count from now on, so that nobody wins a pot that has not been paid in.</summary>
    public void Open() => pw.On(RaceCalls.RaceComplete, (_, result) => RaceComplete(result));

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

    private void RaceComplete(RaceResult result)
    {
        isRaceComplete = true;
        Scene.Get<MultiplayerControl>().RaceComplete(result);
    }
}
