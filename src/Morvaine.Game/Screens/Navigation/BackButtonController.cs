namespace Morvaine.Game;

/// <summary>Knows which screen is in front, and so what Escape does and whether losing the focus pauses.</summary>
public sealed class BackButtonController : Sole<BackButtonController>
{
    public Menus CurrentMenu { get; set; } = Menus.START;

    public Menus PauseReturnMenu { get; set; }

    /// <summary>A message cannot be dismissed by the back action.</summary>
    public bool IsMessagePopupShowing { get; set; }

    /// <summary>A popup is up that the back action closes.</summary>
    public bool IsBackButtonAvailablePopupsShow { get; set; }

    public bool IsDisableApplicationPauseControl { get; set; }

    public bool IsQuitConfirmPopupShowing { get; set; }

    private bool IsPlayingAlone => CurrentMenu is Menus.PLAY_RUN or Menus.PLAY_TRELK_BIRD or Menus.PLAY_10X_CHALLENGE;

    public void SetGamePause() => (PauseReturnMenu, CurrentMenu) = (CurrentMenu, Menus.PAUSE);

    public void BackButtonAction()
    {
        if (IsQuitConfirmPopupShowing)
        {
            IsQuitConfirmPopupShowing = false;
            PanelPopups.Instance.ClosePopups();
        }
        else if (IsMessagePopupShowing)
        {
            return;
        }
        else if (IsBackButtonAvailablePopupsShow)
        {
            PanelPopups.Instance.ClosePopups();
        }
        else
        {
            Log.Info("MENU: " + CurrentMenu);
            LeaveMenu();
        }
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();

    // While a scene is on its way, the current menu may name a screen of the next one. Late, so that the Escape
    // which skips the splash does not also ask to quit.
    protected override void OnLateUpdate()
    {
        if (Input.WasPressed(Key.Escape) && !Scene.IsLoadPending)
            BackButtonAction();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused || IsDisableApplicationPauseControl)
            return;
        if (IsPlayingAlone)
            PanelUp.InstanceOrNull?.PauseGameWithCode("BBA_OnAppPause");
        else if (CurrentMenu == Menus.PLAY_RACE)
            Scene.Find<PanelRaceUp>()?.PauseGame();
    }

    // The menu outlives a scene until the next one's first screen names itself, so the screen may be gone.
    private void LeaveMenu()
    {
        switch (CurrentMenu)
        {
            case Menus.START: ConfirmQuit(); break;
            case Menus.SETTINGS: PanelStartMenu.InstanceOrNull?.ShowPanelSettings(false); break;
            case var _ when IsPlayingAlone: PanelUp.InstanceOrNull?.PauseGameWithCode("BBA_Play"); break;
            case Menus.PAUSE: PanelUp.InstanceOrNull?.PauseGameWithCode("BBA_Pause"); break;
            case Menus.RATE_US: PanelRateUs.InstanceOrNull?.RateUsScreenClose(false); break;
            case Menus.BOOSTER_MENU_HELP: Scene.Find<PanelBoosterMenu>()?.ShowBoosterMenuHelp(false); break;
            case Menus.LANGUAGE: Scene.Find<PanelLanguage>()?.PanelLanguageClose(); break;
            case Menus.BUTTON_ADJUST: PanelSettings.InstanceOrNull?.ShowPanelButtonAdjust(false); break;
            case Menus.RACE_LOBBY: Scene.Find<MultiplayerControl>()?.BackToMorvaine(); break;
            case Menus.PLAY_RACE or Menus.RACE_PAUSE: Scene.Find<PanelRaceUp>()?.PauseGame(); break;
            case Menus.CRAETE_RACE: PanelCreateRace.InstanceOrNull?.ClosePanel(); break;
            case Menus.RACE_ROOM: PanelRoom.InstanceOrNull?.LeaveRoom(); break;
            case Menus.RACE_COMPLETE: PanelRaceComplete.InstanceOrNull?.BackToLobby(); break;
            case Menus.DEATH_RUN: PanelDeathNew.InstanceOrNull?.BackToHome(false); break;
            case Menus.DEATH_10_X_CHALLENGE: PanelDeath10xChallenge.InstanceOrNull?.BackToHome(); break;
            case Menus.DEATH_TRELK_BIRD: PanelDeathTrelkBird.InstanceOrNull?.BackToHome(); break;
            case Menus.SCREENSHOT_SHARE: PanelScreenshotShare.InstanceOrNull?.ShowBackground(false); break;
            case Menus.ITEM_FOCUS: Scene.Find<PanelItemFocus>()?.ButtonOk(); break;
            case Menus.HELP_SCREEN_TRELK_BIRD: Scene.Find<ButtonTrelkBird>()?.HideHelpTrelkBirdScreen(false); break;
            case Menus.HELP_SCREEN_10X_CHALLENGE: Scene.Find<Button10XChallenge>()?.HideHelp10XChallengeScreen(false); break;
        }
    }

    private void ConfirmQuit()
    {
        PanelPopups.Instance.ShowPopup(PopupTypes.MESSAGE, new PopupMessageData { MESSAGE = PopupMessages.QUIT_CONFIRM }, 0);
        IsQuitConfirmPopupShowing = true;
    }
}
