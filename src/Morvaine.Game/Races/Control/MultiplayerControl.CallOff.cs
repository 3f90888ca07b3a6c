namespace Multiplayer;

// Until the race starts, anything that goes wrong calls it off. Whoever notices leaves the room, which is all that the
// others need to hear.
public sealed partial class MultiplayerControl : IRoomListener
{
    private bool IsAssembling => trelk is not null && !Data.IS_RACE_START;

    /// <param name="reason">Null when the player chose to leave, and needs no telling.</param>
    public static void CallOff(RaceCallOff? reason)
    {
        if (Scene.IsLoadPending)
            return;

        Log.Info($"Race called off: {reason}");
        if (reason is { } told)
            PanelLobby.TellOnReturn(told);
        Rooms.LeaveRoom();
        SceneManagerExtensions.LoadScene(Scenes.RACE);
    }

    void IRoomListener.OnPlayerLeft(Player player)
    {
        if (IsAssembling)
            CallOff(RaceCallOff.PlayerLeft);
    }

    void IRoomListener.OnLeftRoom()
    {
        if (IsAssembling)
            CallOff(Rooms.IsConnected ? null : RaceCallOff.ConnectionLost);
        else if (Data.IS_RACE_START && Result is null)
            PanelRaceMessage.Instance.ShowConnectionLost();
    }

    private static Room? FullRoomOrCallOff()
    {
        if (Rooms.Room is { IsFull: true } room)
            return room;

        CallOff(Rooms.IsConnected ? RaceCallOff.PlayerLeft : RaceCallOff.ConnectionLost);
        return null;
    }
}
