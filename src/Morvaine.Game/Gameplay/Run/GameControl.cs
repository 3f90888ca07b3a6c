namespace Morvaine.Game;

/// <summary>
/// The controller of the main scene: it picks the first screen, starts a mode and continues a run. A scene plays one mode
/// at most; every way back to the start menu loads it anew.
/// </summary>
public sealed partial class GameControl : Component
{
    private const float StartDelay = 0.2f;
    private const float ZoomSpeed = 2.5f;

    public required GroundCreator groundCreator { get; init; }

    public required CaveCreator caveCreator { get; init; }

    /// <summary>A continue has re-created the cube.</summary>
    public bool IsTrelkRecreate { get; set; }

    public Vector3 LastSafePosition { get; set; }

    public GameType Game_Type { get; set; }

    /// <summary>The way that a new cube faces.</summary>
    public Directions createDirection { get; init; } = Directions.RIGHT;

    /// <summary>When the run began, in seconds since the scene was loaded.</summary>
    public float startTime { get; private set; }

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    private static DefaultDataControl Defaults => DefaultDataControl.Instance;

    private StartControl startControl => Node.Get<StartControl>();

    public void GameStart()
    {
        if (!Defaults.IsGameHelpScreenShowed)
        {
            After(StartDelay, ShowHelpScreen);
            CreateRunGame();
        }
        else if (!IsInternetRequestPanelShow())
        {
            FirebaseEvents.Instance.TestInterstitialAdsRequest(GameType.RUN);
            MyAdManager.ShowInterstitial(_ => CreateRunGame());
        }
    }

    public void GameStart10XChallenge()
    {
        SetGameType(GameType.TEN_X_CHALLENGE);
        Player.RunCountGeneric++;
        groundCreator.Create(Game_Type);
        PanelStartMenu.Instance.ShowPanelStartMenu(false);
        BeginPlay(Menus.PLAY_10X_CHALLENGE).SetHideEnable();
    }

    public void GameStartTrelkBird(bool isPlayAgain)
    {
        SetGameType(GameType.TRELK_BIRD);
        Player.RunCountGeneric++;
        caveCreator.Create(Game_Type);
        if (!isPlayAgain)
            PanelStartMenu.Instance.ShowPanelStartMenu(false);
        PanelDistance.Instance.ChangeDistanceMeterToCubePoints();
        var trelk = BeginPlay(Menus.PLAY_TRELK_BIRD);
        trelk.SetHideEnable();
        trelk.SetMultiJump(true);
    }

    /// <returns>Whether the notice is up, in which case the caller stops.</returns>
    public bool IsInternetRequestPanelShow()
    {
        if (Player.InternetRequirement != 1 || Device.IsNetworkReachable)
            return false;
        Log.Info("Internet yok. Popup gösteriliyor..");
        FirebaseEvents.Instance.InternetRequirementShow();
        PanelInternetRequest.Instance.ShowPanelInternetRequest(true);
        return true;
    }

    /// <summary>
    /// The first run waits while its help is read: an eye above the start would otherwise shoot the cube before the
    /// player has touched a key. Screens ease in on real time, so the help still shows.
    /// </summary>
    public void ShowHelpScreen()
    {
        PanelHelpScreen.Instance.ShowHelpScreen(HelpScreenTypes.RUN);
        Defaults.SetHelpScreenShowed(true);
        Clock.Scale = 0;
    }

    /// <summary>Bound to the help's button and to the back action while it is up.</summary>
    public void HideHelpScreen()
    {
        PanelHelpScreen.Instance.HideHelpScreen(HelpScreenTypes.RUN);
        RunClock.Reset();
    }

    public void SetLastSafePosition(Vector3 lastSafePosition, int createIndex, bool isTrelkCanBack)
    {
        LastSafePosition = lastSafePosition;
        groundCreator.GroundControl(createIndex, isTrelkCanBack);
    }

    public void ContinueGame()
    {
        IsTrelkRecreate = true;
        startControl.ContinueGame(LastSafePosition + Vector3.UnitY);
        groundCreator.RecreateObjects();
    }

    private void CreateRunGame()
    {
        startTime = Clock.SinceSceneLoad;
        SetGameType(GameType.RUN);
        Player.AddRunCount();
        FirebaseEvents.Instance.ButtonRun();
        FirebaseEvents.Instance.TestInterstitialStartRun();
        groundCreator.Create(Game_Type);
        PanelStartMenu.Instance.ShowPanelStartMenu(false);
        PanelBoosterGame.Instance.SetBoosters();
        BeginPlay(Menus.PLAY_RUN);
    }

    private void SetGameType(GameType gameType) => FirebaseEvents.Instance.Game_Type = Game_Type = gameType;

    /// <summary>Hands the camera and the controls to the cube, and returns it.</summary>
    private Trelk BeginPlay(Menus menu)
    {
        PanelButtons.Instance.SetButtonsVisibility(Game_Type != GameType.RUN);
        CameraTracker.Instance.StartTracking(StartDelay);
        CameraZoom.Instance.SetCameraSize(Game_Type, Defaults.CameraZoom, ZoomSpeed, StartDelay, true);
        var trelk = Scene.Get<Trelk>();
        trelk.SetSwipeControl();
        BackButtonController.Instance.CurrentMenu = menu;
        return trelk;
    }
}
