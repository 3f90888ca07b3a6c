/*
 * Compares what the game shows with what its current menu says should show, and words the first
 * disagreement. Breach keeps no state and reads the live scene anew at each call. During a
 * transition a mismatch is normal, so Monkey steps frames and asks again, and treats it as a fault
 * only when it outlasts the time allowed for settling. The table of screens drives ScreenBreach,
 * while the other checks cover the clock, popups, play and balance.
 */
using Morvaine.Online;
using Multiplayer;
using Popups;
using Zor.SaveSystem;
using static Morvaine.Game.Menus;

namespace Morvaine.Playtest;

/// <summary>What must hold once transitions are over: the screens, the current menu and the clock agree.</summary>
public static class ScreenRules
{
    private static readonly Menus[] Playing = [PLAY_RUN, PLAY_TRELK_BIRD, PLAY_10X_CHALLENGE, PLAY_RACE];

    /// <summary>Each screen's own menu, then those that it may lie behind.</summary>
    private static readonly Dictionary<string, Menus[]> MenusOf = new()
    {
        ["PanelStartMenu"] = [START, ITEM_FOCUS, HELP_SCREEN_TRELK_BIRD, HELP_SCREEN_10X_CHALLENGE],
        ["PanelGiftBox"] = [START],
        ["PanelSettings"] = [SETTINGS, LANGUAGE, BUTTON_ADJUST],
        ["PanelLanguage"] = [LANGUAGE],
        ["PanelButtonAdjust"] = [BUTTON_ADJUST],
        ["PanelRateUs"] = [RATE_US],
        ["PanelSpecialOffers"] = [POPUP_CHAMPIONS_CHOICE_MENU_HOME],
        ["PanelItemFocus"] = [ITEM_FOCUS],
        ["Help Trelk Bird"] = [HELP_SCREEN_TRELK_BIRD],
        ["Help 10X Challenge"] = [HELP_SCREEN_10X_CHALLENGE],
        ["PanelPause"] = [PAUSE],
        ["PanelDeathNew"] = [DEATH_RUN, SCREENSHOT_SHARE],
        ["PanelDeath10xChallenge"] = [DEATH_10_X_CHALLENGE],
        ["PanelDeathTrelkBird"] = [DEATH_TRELK_BIRD],
        ["PanelScreenshotShare"] = [SCREENSHOT_SHARE],
        ["PanelStats"] = [STATS],
        ["PanelShop"] = [SHOP_SCREEN],
        ["PanelBestDistance"] = [BEST_DISTANCES],
        ["PanelBoosterMenu"] = [BOOSTERS, BOOSTER_MENU_HELP],
        ["PanelBoosterHelp"] = [BOOSTER_MENU_HELP],
        ["PanelLobby"] = [RACE_LOBBY],
        ["PanelCreateRace"] = [CRAETE_RACE],
        ["PanelRoom"] = [RACE_ROOM],
        ["PanelRacePause"] = [RACE_PAUSE],
        ["PanelRaceComplete"] = [RACE_COMPLETE],
    };

    /// <returns>What is wrong, or null.</returns>
    public static string? Breach()
    {
        // An advertisement holds the game wherever it was, and the first scenes have no menus.
        if (AdStage.Card is not null || (Scenes)Scene.Index is Scenes.SPLASH or Scenes.FIRST_SETTINGS or Scenes.NEW_SEASON)
            return null;
        var menu = BackButtonController.Instance.CurrentMenu;
        // The first breach found hides the later ones, so a message about the clock does not mean
        // that the screens are right.
        return ClockBreach(menu) ?? ScreenBreach(menu) ?? PopupBreach() ?? PlayBreach(menu) ?? BalanceBreach(menu);
    }

    /// <summary>The first run waits, with time standing, until its help has been read.</summary>
    private static bool IsRunHelpUp(Menus menu) => menu == PLAY_RUN && PanelHelpScreen.InstanceOrNull is { } help
        && help.helpScreens[(int)HelpScreenTypes.RUN].Get<Animator>().IsSet("IsShow");

    private static string? ClockBreach(Menus menu)
    {
        var isSlowMo = Scene.All<Movement>().Exists(cube => cube.SlowMoEffect.Node.Active);
        var isHelped = IsRunHelpUp(menu);
        // A pause or the run's help demands exactly 0, even during slow motion. Otherwise slow
        // motion demands a scale strictly between 0 and 1, and normal play exactly 1. So 0.5 is
        // right with the effect active and a breach without it. RACE_PAUSE is not PAUSE, so there
        // time must go on.
        var isRight = menu == PAUSE || isHelped ? Clock.Scale == 0 : isSlowMo ? Clock.Scale is > 0 and < 1 : Clock.Scale == 1;
        var why = isHelped ? "with the run's help up" : $"{(isSlowMo ? "in" : "without")} slow motion";
        return isRight ? null : $"The clock runs at {Clock.Scale} in {menu}, {why}.";
    }

    private static string? PopupBreach()
    {
        var back = BackButtonController.Instance;
        var isExpected = back.IsMessagePopupShowing || back.IsBackButtonAvailablePopupsShow || back.IsQuitConfirmPopupShowing;
        var popup = Scene.Find<BasePopup>();
        // The pattern binds tighter than the inequality, so this compares two truths and catches
        // both cases: a flag without a popup, and a popup without a flag.
        if (isExpected != popup is not null)
            return $"The back action is wrong about the popups: {popup?.Node.Name ?? "none"} is up.";
        return popup is not null && Playing.Contains(back.CurrentMenu) ? $"{popup.Node.Name} covers the play." : null;
    }

    private static string? PlayBreach(Menus menu)
    {
        // Races are left out here, and so is a run whose help is still up, since its play has not
        // begun.
        if (menu is not (PLAY_RUN or PLAY_TRELK_BIRD or PLAY_10X_CHALLENGE) || IsRunHelpUp(menu))
            return null;
        // A dead cube does not count, so once things have settled after a death the menu must have
        // moved on from play.
        if (Scene.All<Trelk>().Find(cube => !cube.IsDeath) is not { } trelk)
            return "The play goes on without a cube.";
        if (!trelk.Node.Get<KeyControl>().Enabled || trelk.Node.Get<InputControl>().IsDisableControl)
            return "The cube cannot be steered.";
        if (!Camera.IsOnScreen(trelk.Node.Position))
            return "The cube is out of sight.";
        // The scene must contain a node named HUD; only its visibility is tested here.
        return Scene.FindNamed("HUD")!.Box.IsShowing ? null : "The play goes on without its HUD.";
    }

    private static string? BalanceBreach(Menus menu)
    {
        // Both sides are compared as text, so a label of "50,000" would not match a balance of
        // 50000.
        var points = $"{PlayerDataControl.Instance.CubePoints}";
        return menu == START && PanelStartMenu.InstanceOrNull is { Node.Box.IsShowing: true, TextCubePoints.Text: var shown }
            && shown != points ? $"The start menu shows {shown} points of {points}." : null;
    }

    private static string? ScreenBreach(Menus menu)
    {
        // Canvases that MenusOf does not list are ignored, so a new screen goes unchecked until it
        // is added there.
        var showing = Scene.All<UiCanvas>().Select(canvas => canvas.Node)
            .Where(node => node.Box is { IsShowing: true, IsInteractive: true } && MenusOf.ContainsKey(node.Name))
            .Select(node => node.Name).ToList();
        // The first menu in a screen's entry is its own, so this counts the screens that claim to
        // be in front.
        var inFront = showing.Count(name => MenusOf[name][0] == menu);

        // The room, or for a second race the lobby, gives way to the track while the others are still loading.
        var isBare = Playing.Contains(menu) || (menu is RACE_ROOM or RACE_LOBBY && Scene.Find<MPTrelk>() is not null);
        // In LANGUAGE, PanelSettings may show behind PanelLanguage: one screen is in front and
        // both list the menu. PanelSettings alone gives 0 in front, a breach. In START,
        // PanelStartMenu and PanelGiftBox together give 2, also a breach. No entry lists a playing
        // menu, so during play no listed screen may show. Any other menu needs a screen that names
        // it first, or it can never pass.
        var isRight = inFront == (isBare ? 0 : 1) && showing.TrueForAll(name => MenusOf[name].Contains(menu));
        return isRight ? null : $"The current menu is {menu}, and the screen shows [{string.Join(", ", showing)}].";
    }
}
