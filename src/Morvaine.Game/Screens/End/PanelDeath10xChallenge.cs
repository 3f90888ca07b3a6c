/*
 * Pays for a challenge at each death and offers to go on for an advertisement. Open pays, shows
 * the total and starts the offer; a rewarded advertisement leads to ContinueGame, while a
 * countdown that runs out only disables the button.
 */
namespace Morvaine.Game;

/// <summary>The end of a ten-times challenge, which pays ten cube points a metre.</summary>
public sealed class PanelDeath10xChallenge : ContinuePanel<PanelDeath10xChallenge>
{
    private const int PointsPerMetre = 10;

    private int collectedCubePoints;

    /// <summary>What the whole challenge has earned, over all its continues.</summary>
    public required Label Earned { get; init; }

    protected override Menus OpenMenu => Menus.DEATH_10_X_CHALLENGE;

    protected override Menus PlayMenu => Menus.PLAY_10X_CHALLENGE;

    public void WatchAdsForContinue()
    {
        // Stopped first, so the countdown cannot run out and overwrite the text while the
        // advertisement plays.
        StopCountdown();
        buttonContinue.IsInteractable = false;
        ContinueText.SetText("RUN OVER!");
        WatchAd(RewardTypes.CHECKPOINT_10X_CHALLENGE, isRewarded =>
        {
            if (isRewarded)
                ContinueGame();
            else
                ContinuesLeft.SetText("");
        });
    }

    public override void ContinueGame()
    {
        Log.Info("VIDEO IZLENDI.. DEVAM EDECEK");
        base.ContinueGame();
    }

    public void BackToHome()
    {
        if (Scene.IsLoadPending)
            return;
        FirebaseEvents.Instance.CollectedCubePointsFrom10XChallenge(collectedCubePoints);
        GoHome();
    }

    protected override void Open()
    {
        var metres = (int)CurrentDistance;
        // Must come before OfferContinue, which moves lastDistance up to this death. Deaths at 30
        // and then 45 metres pay 300 and then 150, while the earned label shows 300 and then 450.
        Pay((metres - lastDistance) * PointsPerMetre);
        Distance.Text = DistanceText.Of(CurrentDistance);
        collectedCubePoints = metres * PointsPerMetre;
        ShowEarned(Earned, collectedCubePoints);
        buttonContinue.IsInteractable = OfferContinue();
    }

    protected override void OnCountdownOver() => buttonContinue.IsInteractable = false;
}
