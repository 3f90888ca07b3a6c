/*
 * Takes a race from the full room to its result. GameStart, or PlayAgain for a repeat, assembles
 * the cube and, on the master, the track. Each player then reports its track ready, the master
 * counts the reports, and StartRace runs in every game once all are in. RaceComplete stores the
 * result and shuts the race down. The cube field and the race flag in CreateData tell these stages
 * apart, and decide whether a leaver calls the race off.
 */
namespace Multiplayer;

/// <summary>
/// The controller of the race scene. A scene runs one race at most: playing again and every way back to the lobby load
/// it anew.
/// </summary>
public sealed partial class MultiplayerControl : Component
{
    private const float StartDelay = 0.2f;
    private const float ZoomSpeed = 2.5f;

    /// <summary>
    /// A set, so that a player who reports twice is counted once.
    /// </summary>
    private readonly HashSet<Player> readyPlayers = [];
    /// <summary>
    /// Null until Assemble spawns the cube, and so also the sign that this scene has taken up a
    /// race.
    /// </summary>
    private MPTrelk? trelk;
    private int maxPlayers;

    public required MPGroundCreator groundCreator { get; init; }

    /// <summary>Marks the start, and stands there until the own cube exists.</summary>
    public required Node trelkMPDummy { get; init; }

    public RaceCreateData RCD { get; private set; }

    public Vector3 LastSafePosition { get; set; }

    /// <summary>The way that a new cube faces.</summary>
    public Directions createDirection { get; init; } = Directions.RIGHT;

    /// <summary>The players whose track is built. Only the master counts them.</summary>
    public int AreaReadyCount => readyPlayers.Count;

    /// <summary>Null until the race is decided.</summary>
    public RaceResult? Result { get; private set; }

    private static PlayerDataControl PlayerData => PlayerDataControl.Instance;

    private static MultiplayerDataControl Profile => MultiplayerDataControl.Instance;

    private static CreateData Data => CreateData.Instance;

    private MPStartControl startControl => Node.Get<MPStartControl>();

    /// <summary>
    /// The settings carry indexes into the shared tables, not amounts: distance index 1 means 150
    /// metres, and price index 2 means 2000 cube points.
    /// </summary>
    private int raceDistace => MPConstants.RACE_DISTANCES[RCD.distanceIndex];

    private int racePrice => MPConstants.RACE_PRICES[RCD.priceIndex];

    private bool isPasswordSet => !string.IsNullOrEmpty(RCD.password);

    /// <summary>The room is full.</summary>
    public void GameStart()
    {
        // A second call finds the cube or a pending load and does nothing. If the room is no
        // longer full, FullRoomOrCallOff has already called the race off.
        if (trelk is not null || Scene.IsLoadPending || FullRoomOrCallOff() is not { } room)
            return;

        if (!RaceRoom.TryRead(room, out var settings))
        {
            CallOff(RaceCallOff.BadTrack);
            return;
        }

        Rooms.CloseRoom();
        Assemble(room, settings);
        PlayerData.TotalPlayAgain = 0;
    }

    public void SetAreaReadyCount(Player player, bool isAreaReady)
    {
        // Add is false for a repeated report, so each player leads to one call. With three players
        // the argument is false, false, then true.
        if (isAreaReady && Rooms.IsMaster && readyPlayers.Add(player))
            groundCreator.SendStartRaceRPC(AreaReadyCount == maxPlayers);
    }

    public void StartRace()
    {
        // An honest master starts only when everyone has a cube and the track.
        Data.SetAllTrelks();
        // The entry price is taken further down, so a race called off here costs the player
        // nothing.
        if (trelk is null || groundCreator.Finish is not { } finish || Data.TOTAL_TRELKS != maxPlayers)
        {
            CallOff(RaceCallOff.BadTrack);
            return;
        }

        MyAdManager.ShowBanner();
        Profile.PlayAgainRaceCreateData = RCD;
        ReportRaceStart();
        PanelRaceMessage.Instance.SetMessage(RaceMessages.RACE_START, 1);
        // The obstacles start at once, but the controls wait out the countdown. FinishArea adds
        // the same time when it works out the earliest possible finish.
        After(MPConstants.RACE_START_TIME, trelk.InputControl.EnableControl);
        Data.StartObstaclesAndEnemies(RCD.isSyncObstacle);
        PanelRaceDistance.Instance.SetValues(Data.ALL_TRELKS, raceDistace);
        PanelRaceDistance.Instance.StartDistanceMeter();
        Data.SetMPThings();
        finish.Open();

        PlayerData.AddCubePoints(-racePrice);
        PlayerData.TotalRaceDeath = 0;
        PlayerData.RunCountGeneric++;
        PanelRaceComplete.Instance.SetPrices(racePrice, maxPlayers);
        // From here on a leaver no longer calls the race off, and losing the room without a result
        // counts as having been let go.
        Data.IS_RACE_START = true;

        // The pause can be opened while the others are still loading.
        if (BackButtonController.Instance.CurrentMenu != Menus.RACE_PAUSE)
            BackButtonController.Instance.CurrentMenu = Menus.PLAY_RACE;
    }

    public void RaceComplete(RaceResult raceResult)
    {
        // Set first, because OnLeftRoom takes a started race without a result for one that let
        // this player go.
        Result = raceResult;
        StopRoutines();
        FirebaseEvents.Instance.RaceTime();
        PanelRaceMessage.Instance.StopMessage();
        PanelMessage.Instance.StopMessage();
        Data.KillThings();
        // A respawn runs as a routine of MPStartControl, which StopRoutines here does not reach;
        // this flag is what ends it.
        Data.DisableDeathForAllTrelks();
        PanelRaceDistance.Instance.StopDistanceMeter();
        // The cube exists by now: results are heard only after StartRace has opened the finish,
        // which it does past its own null check.
        trelk!.InputControl.SetDisableControl(true);
        PanelRaceHUD.Instance.ShowPanelButtons(false);
        PanelRaceComplete.Instance.RaceResult(raceResult, trelk.ViewID);
    }

    /// <summary>A race's track is never streamed, so only the position matters.</summary>
    public void SetLastSafePosition(Vector3 lastSafePosition, int createIndex, bool isTrelkCanBack) =>
        LastSafePosition = lastSafePosition;

    public void ContinueGame()
    {
        // LastSafeArea has already added 1.5 to the height, so the cube comes back 2.5 above that
        // area's node.
        startControl.ContinueGame(LastSafePosition + Vector3.UnitY);
        groundCreator.RecreateObjects();
    }

    public void BackToMorvaine()
    {
        MyAdManager.ShowBanner();
        Rooms.Disconnect();
        BackButtonController.Instance.CurrentMenu = Menus.START;
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
    }

    // A faster player's cube, track and start must wait until this player has a cube of its own.
    protected override void OnCreated() => Rooms.HoldMessages = true;

    protected override void OnStarted()
    {
        MyAdManager.HideBanner();
        PanelPopups.Instance.SetMultiplayerInput(true);
        BackButtonController.Instance.CurrentMenu = Menus.RACE_LOBBY;
        if (MPConstants.GAME_VERSION < PlayerData.PhotonVersion)
        {
            RequireUpdate();
            return;
        }

        // CreateData outlives the scene, so it must be emptied before PlayAgain, further down,
        // builds a new track.
        Data.CreateDatas();
        if (!Rooms.IsConnected)
            NetworkManager.Instance.ConnectBehindPopup();

        // Better here than in the middle of the race.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        startControl.CreateTrelkSound();
        TrelkSounds.Instance.SetSound();
        if (Profile.IsPlayAgain)
            PlayAgain();
        if (Profile.IsShowAdsForBackToLobby)
            ShowAdsForBackToLobby();
    }

    private static void RequireUpdate()
    {
        // A player who plays again is still in the room, where the others would wait for its track for ever.
        Rooms.LeaveRoom();
        var message = new PopupMessageData
        {
            MESSAGE = PopupMessages.UPDATE_REQUIRED,
            TEXT_HEADER = PopupTexts.UPDATE_REQUIRED,
            TEXT_SUB = PopupTexts.VERSION,
        };
        PanelPopups.Instance.ShowPopup(PopupTypes.MESSAGE, message, 0);
        PanelLobby.Instance.DisableButtons();
    }

    private static void ShowAdsForBackToLobby()
    {
        // Cleared before the ad is shown, so that one request leads to one ad.
        Profile.IsShowAdsForBackToLobby = false;
        FirebaseEvents.Instance.TestInterstitialBackToLobby();
        FirebaseEvents.Instance.TestInterstitialAdsRequest(GameType.MULTIPLAYER);
        MyAdManager.ShowInterstitial();
    }

    private void PlayAgain()
    {
        FirebaseEvents.Instance.RacePlayAgain();
        FirebaseEvents.Instance.RaceDeath();
        // Cleared before the room is checked: if that calls the race off, the reloaded scene must
        // open the lobby and not try again.
        Profile.IsPlayAgain = false;
        if (FullRoomOrCallOff() is not { } room)
            return;

        // The settings are those that StartRace stored in the profile, not read from the room
        // again as in GameStart.
        Assemble(room, Profile.PlayAgainRaceCreateData);
        PlayerData.TotalPlayAgain++;
    }

    private void Assemble(Room room, RaceCreateData settings)
    {
        (RCD, maxPlayers) = (settings, room.MaxPlayers);
        // Comes first, because once the cube exists a leaver calls the race off.
        CreateMPTrelk();
        PanelLobby.Instance.ShowPanelLobby(false);
        PanelButtons.Instance.SetButtonsVisibility(true);
        CameraTracker.Instance.StartTracking(StartDelay);
        var zoom = DefaultDataControl.Instance.CameraZoom;
        CameraZoom.Instance.SetCameraSize(GameType.MULTIPLAYER, zoom, ZoomSpeed, StartDelay, true);
        if (Rooms.IsMaster)
        {
            // Only the master keeps this limit. When it runs out, nothing happens if the race has
            // started or everyone has been counted.
            After(ReadyLimit, CallOffUnlessStarted);
            groundCreator.Create(RCD, GameType.MULTIPLAYER);
        }

        // Held since OnCreated, and released last, when the own cube is there to meet what the
        // others have sent.
        Rooms.HoldMessages = false;
    }

    private void CreateMPTrelk()
    {
        // MPStartControl registers this template with Rooms when it is created, so it has to be
        // there before the first spawn.
        trelk = Rooms.Spawn(RaceCalls.CubeTemplate, trelkMPDummy.Position).Get<MPTrelk>();
        startControl.Trelk = trelk;
        PanelRacePause.Instance.Trelk = trelk;
        // Hidden but kept, since FinishArea still reads its position as the start of the track.
        trelkMPDummy.Active = false;
        trelk.SetSwipeControl(true);
    }

    private void ReportRaceStart()
    {
        var events = FirebaseEvents.Instance;
        events.RaceStart();
        events.RaceDistance(raceDistace);
        events.RacePrice(racePrice);
        events.RacePlayers(maxPlayers);
        events.RaceObstacles(RCD.obstacles);
        events.RaceSyncObstacle(RCD.isSyncObstacle);
        events.RacePasswordStatus(isPasswordSet);
    }
}
