using Morvaine.Protocol;

namespace Multiplayer;

/// <summary>The race scene's line to the room service: it turns notifications into calls on the screens.</summary>
public sealed class NetworkManager : Sole<NetworkManager>, IRoomListener
{
    private bool isFirstConnectionCompleted;

    public void Connect()
    {
        // Every attempt has a popup waiting for its outcome, also one that follows a lost connection.
        isFirstConnectionCompleted = false;
        PanelLobby.Instance.SetNickName();
        var server = Settings.Get<ServerSettings>().Address;

        // How long the player may be silent before the service lets it go and the others race on without it. The frames
        // keep the connection alive, and they run on in the background too, so this also covers a game that has hung.
        Rooms.Connect(server, $"{MPConstants.GAME_VERSION}", MPConstants.RUN_IN_BACKGROUND_TIMEOUT);
    }

    public void ConnectBehindPopup()
    {
        PanelPopups.Instance.ShowConnecting();
        Connect();
    }

    /// <returns>False when there was no connection: one is being made instead, behind its own popup.</returns>
    public bool CreateRoom(RaceCreateData raceCreateData)
    {
        if (!Rooms.IsConnected)
        {
            ConnectBehindPopup();
            return false;
        }

        Rooms.CreateRoom(RaceRoom.ToOptions(raceCreateData));
        return true;
    }

    public void JoinRoom(string roomName, string? password = null) => Rooms.JoinRoom(roomName, password);

    void IRoomListener.OnConnected()
    {
        Log.Info("Server Connected!");
        PanelPopups.Instance.ClosePopups();
        isFirstConnectionCompleted = true;
        if (!Rooms.IsInLobby)
            Rooms.JoinLobby();
    }

    void IRoomListener.OnDisconnected(DisconnectCause cause)
    {
        Log.Info("Server Disconnected!");
        if (isFirstConnectionCompleted || cause == DisconnectCause.Requested)
            return;

        FirebaseEvents.Instance.RaceConnectionError(cause);
        PanelPopups.Instance.PopupResult([cause]);
    }

    void IRoomListener.OnJoinedLobby() => Log.Info("Joined Lobby!");

    void IRoomListener.OnRoomCreated()
    {
        Log.Info("Room Created!");
        PanelPopups.Instance.ClosePopups();
        PanelCreateRace.Instance.RaceCreateResult(true);
    }

    void IRoomListener.OnJoinedRoom()
    {
        Log.Info("Joined Room!");
        PanelPopups.Instance.ClosePopups();
        PanelLobby.Instance.JoinedRoom();
        PanelRoom.Instance.ShowPanelRoom(true);
    }

    void IRoomListener.OnLeftRoom()
    {
        Log.Info("Lefted Room!");
        FirebaseEvents.Instance.RaceDeath();
        PanelRoom.Instance.LeftedRoom();
    }

    void IRoomListener.OnRoomListChanged(IReadOnlyList<RoomListing> changes)
    {
        Log.Info($"Room List Updated! ({changes.Count})");
        foreach (var entry in changes)
        {
            Log.Info(entry.IsRemoved ? "Removed.." : "Added..");
            if (entry.IsRemoved)
                PanelLobby.Instance.RemoveRoom(entry.Name);
            else
                PanelLobby.Instance.AddRoom(entry);
        }
    }

    void IRoomListener.OnCreateFailed(RoomError error, string message) => ReportFailure(error, message);

    void IRoomListener.OnJoinFailed(RoomError error, string message) => ReportFailure(error, message);

    void IRoomListener.OnPlayerEntered(Player player)
    {
        Log.Info("Player entered room: " + player.Nickname);
        PanelRoom.Instance.AddPlayer(player);
    }

    void IRoomListener.OnPlayerLeft(Player player)
    {
        Log.Info("Player left room: " + player.Nickname);
        CreateData.Instance.PlayerLeft(player);
        PanelRoom.Instance.RemovePlayer(player);
    }

    private static void ReportFailure(RoomError error, string message)
    {
        Log.Warning(message);
        FirebaseEvents.Instance.RaceErrorCodes((short)error);
        PanelPopups.Instance.PopupResult([(short)error, message]);
    }
}
