/*
 * Runs the room from the moment the panel is shown until the race takes over or the player goes
 * back to the lobby. ShowPanelRoom reads the settings and lists the players already there, and
 * AddPlayer and RemovePlayer then follow the changes. The player who takes the last place sets off
 * StartRace, which waits, hides the panel and hands over to MultiplayerControl. The stage field
 * decides what each call may still do. Calling off, and leaving before the handover, both go
 * through ReturnToLobby.
 */
namespace Multiplayer;

/// <summary>The room while it fills: its settings, the pot and the players. A full room starts the race.</summary>
public sealed class PanelRoom : Sole<PanelRoom>
{
    private const float StartDelay = 1;
    private const float TextRefreshDelay = 0.15f;

    private readonly List<PlayerItem> playerItems = [];
    private int maxPlayers;
    private int currentPlayerCount;
    private Stage stage;

    private enum Stage
    {
        Outside,
        Waiting,
        Starting,
        /// <summary>
        /// The race has been handed on, so a player who leaves no longer calls it off here.
        /// </summary>
        HandedOver,
    }

    public required Template PlayerItemTemplate { get; init; }

    public required Animator Background { get; init; }

    public required Node playerItemParent { get; init; }

    /// <summary>The empty places that the players' rows come to cover.</summary>
    public required IReadOnlyList<Node> Seats { get; init; }

    public required TextChanger TextWaiting { get; init; }

    public required ButtonActivator buttonLeaveActivator { get; init; }

    public required Label TextRoomName { get; init; }

    public required Label TextPot { get; init; }

    public required Label TextPrice { get; init; }

    public required Label TextDistance { get; init; }

    /// <summary>By <see cref="ObstacleTypes"/>.</summary>
    public required IReadOnlyList<Node> Obstacles { get; init; }

    public void ShowPanelRoom(bool isShow)
    {
        Background.SetFlag("IsShow", isShow);
        if (!isShow)
            return;
        stage = Stage.Waiting;
        BackButtonController.Instance.CurrentMenu = Menus.RACE_ROOM;
        buttonLeaveActivator.SetButton(true, true);
        // Rows from an earlier room go first, or they would count towards this one.
        ClearPlayers();
        if (!SetRoomValues())
        {
            // SetRoomValues returns false for both causes, so the room itself tells them apart: no
            // room means the connection has gone.
            CallOff(Rooms.Room is null ? RaceCallOff.ConnectionLost : RaceCallOff.BadTrack);
            return;
        }

        GetCurrentRoomPlayers();
        After(TextRefreshDelay, SetWaitingForPlayersText);
    }

    public void AddPlayer(Player player)
    {
        // A player reported twice is counted once, and nobody is added once the start is under
        // way.
        if (stage != Stage.Waiting || FindRow(player) is not null)
            return;
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.PLAYER_IN, 1, 1);
        currentPlayerCount++;
        SetWaitingForPlayersText();
        var row = playerItemParent.Add(PlayerItemTemplate()).Get<PlayerItem>();
        row.SetPlayer(player);
        playerItems.Add(row);
        // The count rises by one at a time, so it cannot jump past the maximum: with 4 places, the
        // fourth player starts the race.
        if (currentPlayerCount == maxPlayers)
            Run(StartRace());
    }

    public void RemovePlayer(Player player)
    {
        if (FindRow(player) is not { } row)
            return;
        currentPlayerCount--;
        SetWaitingForPlayersText();
        playerItems.Remove(row);
        row.Node.Destroy();
        // While waiting, a departure just frees a place, and after the handover it only drops the
        // row. In between, the race would start one short, so it is called off.
        if (stage == Stage.Starting)
            CallOff(RaceCallOff.PlayerLeft);
    }

    /// <summary>Does nothing in the second before the start, when the button is disabled too.</summary>
    public void LeaveRoom()
    {
        if (stage is Stage.Outside or Stage.Starting)
            return;
        FirebaseEvents.Instance.LeaveRaceWithoutStart(Rooms.IsMaster);

        // Cubes and track are in the scene by now, and only a reload clears them away.
        if (stage == Stage.HandedOver)
            PanelRacePause.Instance.BackToHome();
        else
            ReturnToLobby();
    }

    public void LeftedRoom()
    {
        // The answer to leaving one room may come after the next has been entered.
        if (Rooms.Room is not null)
            return;
        ClearPlayers();
        if (stage is Stage.Waiting or Stage.Starting)
            CallOff(RaceCallOff.ConnectionLost);
    }

    /// <returns>False when the room's settings are not sound.</returns>
    private bool SetRoomValues()
    {
        if (Rooms.Room is not { } room || !RaceRoom.TryRead(room, out var settings))
            return false;
        maxPlayers = room.MaxPlayers;
        var price = MPConstants.RACE_PRICES[settings.priceIndex];
        // The cut comes off each price in whole numbers before multiplying: with a price of 100, 4
        // players and a divisor of 10, the pot would be 4 * (100 - 10) = 360.
        var pot = maxPlayers * (price - (price / MPConstants.TOTAL_RACE_REWARD_CUBE_POINT_DISCOUNT));
        TextRoomName.Text = RaceTexts.RoomName(settings.name);
        TextPrice.Text = RaceTexts.Price(price);
        TextPot.Text = $"TOTAL CP: {pot}";
        TextDistance.Text = RaceTexts.Distance(MPConstants.RACE_DISTANCES[settings.distanceIndex]);
        foreach (var (index, obstacle) in Obstacles.Index())
            obstacle.Active = settings.obstacles[index];
        foreach (var (index, seat) in Seats.Index())
            seat.Active = index < maxPlayers;
        return true;
    }

    private void GetCurrentRoomPlayers()
    {
        foreach (var player in Rooms.Room!.Players)
            AddPlayer(player);
    }

    private void SetWaitingForPlayersText()
    {
        // The delayed call from ShowPanelRoom may arrive when the start has begun, and must not
        // overwrite its message.
        if (stage != Stage.Waiting)
            return;
        var text = RaceTexts.Translate(DynamicTextKeys.WAITING_FOR_PLAYERS_IOI);
        TextWaiting.SetDynamicTextFormat(text, $" ({currentPlayerCount}/{maxPlayers})");
    }

    private IEnumerator<Wait> StartRace()
    {
        stage = Stage.Starting;
        buttonLeaveActivator.SetButton(false, true);
        TextWaiting.SetText(RaceTexts.Translate(DynamicTextKeys.RACE_STARTING));
        yield return Wait.Seconds(StartDelay);
        stage = Stage.HandedOver;
        ShowPanelRoom(false);
        Scene.Get<MultiplayerControl>().GameStart();
    }

    private void CallOff(RaceCallOff reason)
    {
        ReturnToLobby();
        PanelLobby.Instance.CallOff.Show(reason);
    }

    private void ReturnToLobby()
    {
        // Set before Rooms.LeaveRoom, so that a LeftedRoom that follows does not call the room off
        // a second time.
        stage = Stage.Outside;
        // Ends a StartRace that is still waiting, which would otherwise start the race from the
        // lobby.
        StopRoutines();
        Rooms.LeaveRoom();
        ShowPanelRoom(false);
        PanelLobby.Instance.ShowPanelLobby(true);
        BackButtonController.Instance.CurrentMenu = Menus.RACE_LOBBY;
    }

    private PlayerItem? FindRow(Player player) => playerItems.Find(row => row.Player == player);

    private void ClearPlayers()
    {
        playerItemParent.DestroyChildren();
        playerItems.Clear();
        currentPlayerCount = 0;
    }
}
