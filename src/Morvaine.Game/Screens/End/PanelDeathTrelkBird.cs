/*
 * Pays out the cube points of the flight when the panel opens and offers one more flight for an
 * advertisement. Open reads the points once and passes the same number to the event log, the
 * payment and the label. WatchAdsForPlayAgain ends the pulse that Open started.
 */
namespace Morvaine.Game;

/// <summary>The end of a flight through the cave. It has no continue; an advertisement buys another flight.</summary>
public sealed class PanelDeathTrelkBird : EndPanel<PanelDeathTrelkBird>
{
    /// <summary>What this flight collected.</summary>
    public required Label Earned { get; init; }

    protected override Menus OpenMenu => Menus.DEATH_TRELK_BIRD;

    protected override Menus PlayMenu => Menus.PLAY_TRELK_BIRD;

    private Button buttonPlayAgain => Parts.Offer;

    public void WatchAdsForPlayAgain()
    {
        StopPulse();
        // Disabled before the advertisement starts, so that a second press cannot ask for another.
        buttonPlayAgain.IsInteractable = false;
        WatchAd(RewardTypes.TRELK_BIRD_PLAY_AGAIN, isRewarded =>
        {
            if (!isRewarded)
                return;
            ShowPromotions(false);
            // Set before the load, so that it already stands when the next scene starts.
            DefaultDataControl.Instance.IsTrelkBirdPlayAgain = true;
            SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
        });
    }

    public void BackToHome() => GoHome();

    protected override void Open()
    {
        var points = PanelDistance.Instance.GetCubePoints();
        FirebaseEvents.Instance.CollectedCubePointsFromTrelkBird(points);
        Pay(points);
        ShowEarned(Earned, points);
        StartPulse();
    }
}
