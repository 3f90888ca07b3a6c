namespace Multiplayer;

// Until the race starts, anything that goes wrong calls it off. Whoever notices leaves the room, which is all that the
// others need to hear.
public sealed partial class MultiplayerControl : IRoomListener
{
    /// <summary>Seconds that the master waits for everyone's track before it calls the race off.</summary>
    public const float ReadyLimit = 10;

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

    // A game that was let go in the middle of a race, say after its frames stopped for longer than the others wait, finds
    // itself out of the room when they go on: it has paid, and no result will come. Back in the lobby, it connects anew.
    void IRoomListener.OnLeftRoom()
    {
        if (IsAssembling)
            CallOff(Rooms.IsConnected ? null : RaceCallOff.ConnectionLost);
        else if (Data.IS_RACE_START && Result is null)
            CallOff(RaceCallOff.LetGo);
    }

    // The others see the master leave, and are told that a player left, as they are for any leaver before the start.
    private void CallOffUnlessStarted()
    {
        // Once everyone is counted, the start is on its way, and the others may already have paid.
        if (IsAssembling && Rooms.IsMaster && AreaReadyCount < maxPlayers)
            CallOff(RaceCallOff.NotReady);
    }

    private static Room? FullRoomOrCallOff()
    {
        if (Rooms.Room is { IsFull: true } room)
            return room;

        CallOff(Rooms.IsConnected ? RaceCallOff.PlayerLeft : RaceCallOff.ConnectionLost);
        return null;
    }
}
