/*
 * Runs the button of an unlockable mode, while derived classes supply the flags, the run count and
 * StartMode. SetLockState compares the player's runs with RunsNeeded and opens the button.
 * ButtonClick then leads through the help, the network check and either a free play or an
 * advertisement.
 */
namespace Morvaine.Game;

/// <summary>The button of a mode that runs unlock. Its first play is free; later ones cost a token or an advertisement.</summary>
public abstract class ModeButton(
    ModeButtonParts parts, FocusItems focusItem, HelpScreenTypes help, Menus helpMenu, RewardTypes reward) : Component
{
    protected static PlayerDataControl Player => PlayerDataControl.Instance;

    protected static DefaultDataControl Defaults => DefaultDataControl.Instance;

    protected static GameControl gameControl => Scene.Get<GameControl>();

    protected abstract int RunsNeeded { get; }

    /// <summary>Saved when set, as are the next two.</summary>
    protected abstract bool IsHelpShowed { get; set; }

    protected abstract bool IsUnlockShowed { get; set; }

    protected abstract bool IsFreePlay { get; set; }

    public void ButtonClick()
    {
        if (!IsHelpShowed)
        {
            ShowHelp();
            return;
        }

        // Stops here before a free play is used up or an advertisement is asked for.
        if (gameControl.IsInternetRequestPanelShow())
            return;
        if (IsFreePlay)
        {
            StartMode();
            IsFreePlay = false;
        }
        else
        {
            WatchAds();
        }
    }

    /// <summary>
    /// Hides the marker and does not bring it back, relying on its being built visible.
    /// </summary>
    public void SetButtonIcons()
    {
        if (!IsHelpShowed || IsFreePlay)
            parts.watchAdsIcon.Active = false;
    }

    protected abstract void StartMode();

    protected void SetLockState()
    {
        SetButtonIcons();
        // With 5 runs needed and 3 done the label reads "(2)", and the button stays locked as
        // built.
        if (Player.RunCount < RunsNeeded)
        {
            parts.TextRunsNeeded.Text = $"({RunsNeeded - Player.RunCount})";
            return;
        }

        parts.lockIcons.Active = false;
        parts.openIcons.Active = true;
        Node.Get<Button>().IsInteractable = true;
        // The spotlight needs an exact match: with 5 needed it comes at run 5, while a player
        // first seen at 6 just finds the button open. The flag stops a repeat at the same count.
        if (Player.RunCount != RunsNeeded || IsUnlockShowed)
            return;
        parts.panelItemFocus.Node.Active = true;
        parts.panelItemFocus.FocusToItem(Node, focusItem);
        IsUnlockShowed = true;
    }

    protected void ShowHelp()
    {
        BackButtonController.Instance.CurrentMenu = helpMenu;
        MyAdManager.HideBanner();
        PanelHelpScreen.Instance.ShowHelpScreen(help);
    }

    protected void HideHelp(bool isPlay)
    {
        PanelHelpScreen.Instance.HideHelpScreen(help);
        MyAdManager.ShowBanner();
        if (isPlay)
        {
            // Help closed without playing is not counted as seen, so the next click shows it
            // again.
            IsHelpShowed = true;
            StartMode();
        }
        else
        {
            BackButtonController.Instance.CurrentMenu = Menus.START;
        }
    }

    protected void WatchAds() => MyAdManager.ShowRewardedAd(reward, result =>
    {
        // The result may arrive after the scene has gone, when this button can no longer start
        // anything.
        if (result == AdManager.RewardedAdResult.Rewarded && this.IsAlive())
            StartMode();
    });
}
