/*
 * Prepares the main scene and settles what it shows first. OnStarted sets up data, banner and
 * sound, then calls SetStartScreen, which serves one request held in Defaults or else walks the
 * StartScreens steps until TryStep returns true. The request and restart flags live in Defaults
 * and Player and are cleared as they are served, so the next load of the scene does not repeat
 * them.
 */
using Zor.DailyControls;

namespace Morvaine.Game;

// The start of the scene, and the cascade that picks what the player sees first.
public sealed partial class GameControl
{
    /// <summary>Serves a request that another screen left, or else runs the cascade from the given step.</summary>
    public void SetStartScreen(StartScreens startScreen)
    {
        var leaderboard = LeaderboardDataControl.Instance;
        if (leaderboard.IsUserNameUpdateMorvaineSceneLoad)
        {
            leaderboard.UserNameUpdate();
            leaderboard.IsUserNameUpdateMorvaineSceneLoad = false;
        }

        if (ServePendingRequest())
            return;
        // Steps run in the order of the enum, since the increment moves to the next value. With
        // the season current, no rating due, today's gift done and no restart asked for,
        // SEASON_START runs on to START_MENU, where the default case returns true and ends the
        // loop.
        while (!TryStep(startScreen))
            startScreen++;
    }

    public void CreateTrelkSound()
    {
        startControl.CreateTrelkSound();
        TrelkSounds.Instance.SetSound();
    }

    public void SetPopupMultiplayerInputDisable() => PanelPopups.Instance.SetMultiplayerInput(false);

    protected override void OnStarted()
    {
        SetPopupMultiplayerInputDisable();
        CreateData.Instance.CreateDatas();
        MyAdManager.ShowBanner();
        PanelCrossPromo.Instance.ShowCrossPromo(false);
        GC.Collect();
        CreateTrelkSound();
        Player.ResetSuccessDistanceSaveStatus();
        SetStartScreen(StartScreens.SEASON_START);
    }

    private static bool TryNewSeason()
    {
        if (Player.SavedSeason == LeaderboardConstants.CURRENT_SEASON)
            return false;
        SceneManagerExtensions.LoadScene(Scenes.NEW_SEASON);
        return true;
    }

    private static bool TryRateUs()
    {
        // Counted before the check, so visits to this step that show nothing count too.
        Defaults.AddRateUsScreenControlCount();
        if (!Defaults.IsRateUsScreenShow())
            return false;
        BackButtonController.Instance.CurrentMenu = Menus.RATE_US;
        // Drops a waiting restart: the cascade ends here, and the flag would otherwise start a run
        // at a later load.
        Player.IsRestartGameRun = false;
        PanelRateUs.Instance.ShowPanelRateUs(true);
        return true;
    }

    private static bool TrySpecialOffer()
    {
        if (DailyActions.Instance.IsTodayActionCompleted(DailyActionNames.Gift))
            return false;
        // Marked done as it is shown, so the check above skips the offer for the rest of the day.
        DailyActions.Instance.OnCompleteTodayAction(DailyActionNames.Gift);
        PanelSpecialOffers.Instance.ShowPanelSpecialOffer(true);
        return true;
    }

    private bool ServePendingRequest()
    {
        // One request is served in a call; the others keep their flags for a later one.
        if (Defaults.IsShowBoosterMenuWhenCloseShop)
        {
            SceneManagerExtensions.LoadScene(Scenes.BOOSTERS);
            Defaults.IsShowBoosterMenuWhenCloseShop = false;
        }
        else if (Defaults.IsShowPanelSettings)
        {
            PanelSettings.Instance.ShowPanelSettings(true);
            Defaults.IsShowPanelSettings = false;
        }
        else if (Defaults.IsTrelkBirdPlayAgain)
        {
            Defaults.IsTrelkBirdPlayAgain = false;
            // The argument leaves the start menu alone, since the cascade that shows it has not
            // run.
            GameStartTrelkBird(true);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <returns>Whether the step put something on the screen, which ends the cascade.</returns>
    private bool TryStep(StartScreens step)
    {
        switch (step)
        {
            case StartScreens.SEASON_START: return TryNewSeason();
            case StartScreens.RATE_US: return TryRateUs();
            case StartScreens.SPECIAL_OFFER: return TrySpecialOffer();
            case StartScreens.RESTART_GAME: return TryRestart();
            default:
                PanelStartMenu.Instance.ShowPanelStartMenu(true);
                return true;
        }
    }

    private bool TryRestart()
    {
        if (!Player.IsRestartGameRun)
            return false;
        // Cleared before the start, so a run stopped by the network notice is not tried again at
        // the next load.
        Player.IsRestartGameRun = false;
        GameStart();

        // Without a network no run begins, and the notice needs the start menu behind it.
        return !PanelInternetRequest.Instance.IsShowing;
    }
}
