using Morvaine.Protocol;

namespace Multiplayer;

/// <summary>The list of open rooms, from which the player joins one or goes on to create one.</summary>
public sealed class PanelLobby : Sole<PanelLobby>
{
    private const float PlayerCountInterval = 0.5f;

    private static readonly PerGame<RaceCallOff?> Untold = new();

    private readonly List<RoomItem> roomItems = [];
    private RoomItem? selectedRoomItem;
    private string nickName = "";
    private bool isOutdated;

    public required Template RoomItemTemplate { get; init; }

    public required Animator Background { get; init; }

    public required Node EmptyNotice { get; init; }

    /// <summary>What the empty-list notice says while there is a connection.</summary>
    public required Node NoRooms { get; init; }

    /// <summary>What it says while there is none, with a button that connects.</summary>
    public required Node Offline { get; init; }

    public required CallOffNotice CallOff { get; init; }

    public required ButtonActivator buttonJoinActivator { get; init; }

    public required ButtonActivator buttonCreateActivator { get; init; }

    public required ButtonActivator buttonChangeNameActivator { get; init; }

    public required ButtonActivator buttonAddCubePoints { get; init; }

    public required Node roomItemParent { get; init; }

    public required TextChanger TextPlayersOnline { get; init; }

    public required Label TextCubePoints { get; init; }

    public required Label TextVersion { get; init; }

    public required Label textNickName { get; init; }

    /// <summary>Has the lobby of the next race scene say why the player is back.</summary>
    public static void TellOnReturn(RaceCallOff reason) => Untold.Value = reason;

    public void SetVersionText() => TextVersion.Text = $"v{MPConstants.GAME_VERSION}.0";

    public void SetTotalCubePointsText() => TextCubePoints.Text = $"{PlayerDataControl.Instance.CubePoints}";

    public void SetNickName()
    {
        Rooms.Nickname = nickName = MultiplayerDataControl.Instance.NickName;
        textNickName.Text = PlayerNames.Shorten(nickName);
    }

    public void ShowPanelLobby(bool isShow)
    {
        Background.SetFlag("IsShow", isShow);
        StopRoutines();
        if (!isShow)
            return;
        SetTotalCubePointsText();
        Run(ShowTotalPlayers());
    }

    public void ShowPanelCreateRace(bool isShow)
    {
        ShowPanelLobby(!isShow);
        PanelCreateRace.Instance.ShowPanelCreateRace(isShow);
        if (isShow)
            BackButtonController.Instance.CurrentMenu = Menus.CRAETE_RACE;
    }

    public void ChangeNickName() => PopupRequests.AskName(nickName);

    public void AddCubePoints() => PopupRequests.MoreCubePoints(PopupTexts.GET_MORE_CUBE_POINTS, PopupActiveMenus.RACE_LOBBY);

    /// <summary>The game is too old to race. Selecting a room does not bring the join button back either.</summary>
    public void DisableButtons()
    {
        isOutdated = true;
        buttonCreateActivator.SetButton(false, true);
        buttonChangeNameActivator.SetButton(false, true);
        buttonAddCubePoints.SetButton(false, true);
    }

    public void SetButtonJoinEnable(bool isEnable) => buttonJoinActivator.SetButton(isEnable && !isOutdated, true);

    /// <summary>Adds a row or refreshes one. A room whose settings are not sound is not listed.</summary>
    public void AddRoom(RoomListing roomInfo)
    {
        if (!RaceRoom.TryRead(roomInfo, out _))
        {
            RemoveRoom(roomInfo.Name);
            return;
        }

        if (FindRow(roomInfo.Name) is not { } row)
        {
            row = roomItemParent.Add(RoomItemTemplate()).Get<RoomItem>();
            row.Node.MoveToIndex(0);
            roomItems.Add(row);
        }

        row.SetRoomItem(roomInfo);
        EmptyNotice.Active = false;
    }

    public void RemoveRoom(string roomName)
    {
        if (FindRow(roomName) is { } row)
            Remove(row);
    }

    public void SelectRoomItem(RoomItem roomItem)
    {
        if (selectedRoomItem == roomItem || !roomItems.Contains(roomItem))
            return;
        selectedRoomItem?.UnSelectRoomItem();
        selectedRoomItem = roomItem;
        SetButtonJoinEnable(true);
    }

    public void ButtonJoin()
    {
        if (selectedRoomItem is not { RCD.password: not "" })
        {
            JoinRoom();
            return;
        }

        PopupRequests.Ask(new PopupInputTextsData
        {
            INPUT_TYPE = PopupInputTypes.PASSWORD_REQUIRED,
            TEXT_HEADER = PopupTexts.PASSWORD_QUESTION,
            TEXT_BUTTON = PopupTexts.OK,
        });
    }

    /// <param name="password">What the player typed. The service checks it.</param>
    public void JoinRoom(string? password = null)
    {
        // The room can go while its password is being typed.
        if (selectedRoomItem?.RCD is not { } settings)
        {
            PopupRequests.Waiting(PopupMessages.JOIN_ROOM, PopupTexts.JOIN);
            var error = Rooms.IsConnected ? RoomError.RoomNotFound : RoomError.NotConnected;
            PanelPopups.Instance.PopupResult([(short)error, error.Describe()]);
        }
        else if (PlayerDataControl.Instance.CubePoints < MPConstants.RACE_PRICES[settings.priceIndex])
        {
            // The question for the password has been answered, and would lie over this one.
            PanelPopups.Instance.HidePopups();
            PopupRequests.MoreCubePoints(PopupTexts.NOT_ENOUGH_CUBE_POINTS, PopupActiveMenus.RACE_LOBBY);
        }
        else
        {
            PopupRequests.Waiting(PopupMessages.JOIN_ROOM, PopupTexts.JOIN);
            NetworkManager.Instance.JoinRoom(settings.name, password);
        }
    }

    public void JoinedRoom()
    {
        ShowPanelLobby(false);
        Log.Info("Destroy Room Items");
        while (roomItems.Count > 0)
            Remove(roomItems[^1]);
    }

    protected override void OnStarted()
    {
        SetVersionText();
        SetNickName();

        // Playing again reloads the scene inside the room, and the lobby must not flash up.
        ShowPanelLobby(Rooms.Room is null);

        // The service sends the whole list once, which may have been before this scene.
        foreach (var listing in Rooms.Listings)
            AddRoom(listing);
        if (Untold.Value is { } reason)
            CallOff.Show(reason);
        Untold.Value = null;
    }

    protected override void OnUpdate()
    {
        NoRooms.Active = Rooms.IsConnected;
        Offline.Active = !Rooms.IsConnected && !isOutdated && !BackButtonController.Instance.IsMessagePopupShowing;
    }

    private IEnumerator<Wait> ShowTotalPlayers()
    {
        while (true)
        {
            TextPlayersOnline.SetTextFormat($"({Rooms.PlayersOnline})");
            yield return Wait.Seconds(PlayerCountInterval);
        }
    }

    private RoomItem? FindRow(string roomName) => roomItems.Find(row => row.RCD.name == roomName);

    private void Remove(RoomItem row)
    {
        roomItems.Remove(row);
        row.Node.Destroy();
        EmptyNotice.Active = roomItems.Count == 0;
        if (row != selectedRoomItem)
            return;
        selectedRoomItem = null;
        SetButtonJoinEnable(false);
    }
}
