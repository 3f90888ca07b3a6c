/*
 * Shows the cube point balance and lets the player watch an advertisement for more. The balance
 * label is written at start and again after a reward, and does not follow changes in between. Of
 * the ways out, BackToHome reads and uses up the flag that leads back to the race lobby, while
 * OpenBoosters clears it.
 */
namespace Morvaine.Game;

/// <summary>The ways to more cube points. Nothing here costs money.</summary>
public sealed class PanelShop(Label textCubePoints, Label textNote, Clip rewardClip) : Component
{
    private static DefaultDataControl Defaults => DefaultDataControl.Instance;

    public void SetCubePointText() => textCubePoints.Text = $"{PlayerDataControl.Instance.CubePoints}";

    public void WatchAdsForCubePoints()
    {
        textNote.Text = "";
        CubePointOffer.Watch(
            RewardTypes.CUBE_POINTS_1000_SHOP_MENU, ShowReward, () => textNote.Text = CubePointOffer.NotReadyText);
    }

    public void BackToHome()
    {
        if (!Defaults.IsShowRaceScreenWhenCloseShop)
        {
            MenuExit.ToStartMenu();
            return;
        }

        // Cleared on use, so that the next visit goes back to the start menu unless the flag is
        // set again.
        Defaults.IsShowRaceScreenWhenCloseShop = false;
        SceneManagerExtensions.LoadScene(Scenes.RACE);
        BackButtonController.Instance.CurrentMenu = Menus.RACE_LOBBY;
    }

    public void OpenBoosters()
    {
        // Left standing, a way back would be taken on some later visit.
        Defaults.IsShowRaceScreenWhenCloseShop = Defaults.IsShowBoosterMenuWhenCloseShop = false;
        SceneManagerExtensions.LoadScene(Scenes.BOOSTERS);
    }

    protected override void OnStarted()
    {
        MyAdManager.HideBanner();
        SetCubePointText();
    }

    private void ShowReward()
    {
        ScreenSound.Play(rewardClip);
        SetCubePointText();
    }
}
