/*
 * Closes a run: it pays for the new metres, announces a record, updates the rank and makes one of
 * two offers. Open does all this in order and leaves either the continue button or the points
 * button showing. Once the countdown ends or the continue's advertisement goes unrewarded, the
 * points button takes over through OfferPoints. The delayed steps are routines, so closing the
 * panel cuts them off, and Open resets what they may have left half done.
 */
namespace Morvaine.Game;

/// <summary>The end of a run: its points, rank and record, and a continue or else more points for an advertisement.</summary>
public sealed class PanelDeathNew : ContinuePanel<PanelDeathNew>
{
    private const float RecordDelay = 0.7f;
    private const float ShareDelay = 0.2f;
    private const float ShareGrowSpeed = 8;
    private const float PointsOfferDelay = 0.1f;
    private const float PointsOfferSeconds = 0.2f;

    /// <summary>Stands where <see cref="newRecordText"/> would.</summary>
    public required Node Heading { get; init; }

    public required Node newRecordText { get; init; }

    public required Clip NewRecordSound { get; init; }

    public required Node buttonBestScoreShare { get; init; }

    public required Node buttonGetCubePoints { get; init; }

    public required RankBar RankBar { get; init; }

    public required bool isShareEnable { get; init; }

    protected override Menus OpenMenu => Menus.DEATH_RUN;

    protected override Menus PlayMenu => Menus.PLAY_RUN;

    public void WatchAdsForContinue()
    {
        StopCountdown();
        buttonContinue.Node.Active = false;
        WatchAd(RewardTypes.CHECKPOINT, isRewarded =>
        {
            if (isRewarded)
                ContinueGame();
            else
                OfferPoints();
        });
    }

    public void WatchAdsForCubePoints() => WatchAd(RewardTypes.CUBE_POINTS_1000_DEATH_MENU, isRewarded =>
    {
        if (isRewarded)
            Pay(BoostersConstants.BOOSTER_AD_REWARD_CUBE_POINTS);
        else
            OfferPoints();
    });

    public void BackToHome(bool isResartGameRun)
    {
        if (Scene.IsLoadPending)
            return;
        // Set before GoHome, so the choice is already stored when the run is left.
        Player.IsRestartGameRun = isResartGameRun;
        GoHome();
    }

    public void ShareBestScore()
    {
        PanelScreenshotShare.Instance.TakeScreenshot();
        ShowButtonBestScoreShare(false);
        HideAds(true);
    }

    /// <summary>The banner goes either way.</summary>
    public void HideAds(bool isHide)
    {
        PanelCrossPromo.Instance.ShowCrossPromo(!isHide);
        MyAdManager.HideBanner();
    }

    public void ShowButtonBestScoreShare(bool isShow) => buttonBestScoreShare.Active = isShow;

    protected override void ShowPromotions(bool isShow)
    {
        // ShowPanelDeath calls Open after this, so an exception from a promotion would otherwise
        // leave the panel without its payment and offers.
        try
        {
            base.ShowPromotions(isShow);
            OdeeoController.Instance.ShowAudioAd();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override void Open()
    {
        // The meter has stored this run already.
        var best = Player.GetCurrentSeasonBestDistance();
        var metres = (int)CurrentDistance;
        Heading.Active = true;
        newRecordText.Active = buttonBestScoreShare.Active = false;
        // Pays only the metres since the last death: deaths at 100 and then 140 pay 100 and then
        // 40. This, the report and the rank bar need the old lastDistance, so they come before
        // OfferContinue replaces it.
        Pay(metres - lastDistance);
        FirebaseEvents.Instance.Distance(lastDistance, metres);
        Distance.Text = DistanceText.Of(CurrentDistance, "<size=70>");
        // Because the best is stored already, a record shows as equality, not as a greater
        // distance: a run of 412 against a best of 500 announces nothing.
        if ((int)best == metres)
            Run(AnnounceRecord());
        RankBar.Show(lastDistance, CurrentDistance, best);
        CheckRank(RankingConstants.RankOf(best));

        buttonContinue.Node.Active = true;
        // OfferContinue counts the death and starts the countdown while the button is shown; its
        // answer then decides whether the button stays.
        buttonContinue.Node.Active = OfferContinue();
        buttonGetCubePoints.Active = !buttonContinue.Node.Active;
        // GrowPointsOffer may have been cut off partway in the last showing, leaving the button
        // small.
        buttonGetCubePoints.LocalScale = Vector3.One;
    }

    protected override void OnCountdownOver()
    {
        buttonContinue.Node.Active = false;
        Run(GrowPointsOffer());
    }

    private void CheckRank(int rank)
    {
        var icon = Node.GetBelow<ImageRankDeathMenu>();
        // Reads the saved rank, so it must run before SetRankIconIndex stores the new one;
        // otherwise the fade would start from the new icon.
        icon.SetRankIcon();
        // Any difference counts, so a lower rank is stored and faded in as well.
        if (rank == Player.RankIconIndex)
            return;
        Player.SetRankIconIndex(rank);
        icon.ChangeRankIcon(rank);
    }

    private void OfferPoints()
    {
        buttonGetCubePoints.Active = true;
        ContinuesLeft.SetText("");
    }

    private IEnumerator<Wait> GrowPointsOffer()
    {
        yield return Wait.Seconds(PointsOfferDelay);
        OfferPoints();
        // The first pass sets the scale to 0 in the same frame that OfferPoints shows the button;
        // after 0.1 of the 0.2 seconds it is at half size. The loop ends without reaching 1, so
        // the full size is set after it.
        for (var elapsed = 0f; elapsed < PointsOfferSeconds; elapsed += Clock.RealDelta)
        {
            buttonGetCubePoints.LocalScale = new Vector3(elapsed / PointsOfferSeconds);
            yield return Wait.Frame;
        }

        buttonGetCubePoints.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> AnnounceRecord()
    {
        yield return Wait.Seconds(RecordDelay);
        Heading.Active = false;
        newRecordText.Active = true;
        ScreenSound.Play(NewRecordSound);
        // Without sharing, the announcement ends with the text and its sound.
        if (!isShareEnable)
            yield break;

        yield return Wait.Seconds(ShareDelay);
        // Shrunk before it is activated, so it does not flash at full size before growing.
        buttonBestScoreShare.LocalScale = Vector3.Zero;
        buttonBestScoreShare.Active = true;
        yield return Wait.For(ScaleTo(buttonBestScoreShare, 1, ShareGrowSpeed));
    }
}
