/*
 * Pays cube points for a watched advertisement. Enabling the card writes the texts and switches
 * the button on, and WatchAdsForCubePoints switches it off and asks for the advertisement. A
 * Rewarded answer starts the routine that adds the points, animates the total and loads the main
 * scene again.
 */
using System.Globalization;

namespace Morvaine.Game;

/// <summary>The card that offers cube points for an advertisement.</summary>
public sealed class SpecialOffer : Component
{
    private const int Reward = BoostersConstants.SPECIAL_OFFER_AD_REWARD_CUBE_POINTS;
    private const float Beat = 0.25f;

    public required Label TextTotalCubePoints { get; init; }

    public required Label TextReward { get; init; }

    public required ButtonActivator buttonActivatorWatchAds { get; init; }

    public void SetPriceTexts()
    {
        SetTotalCubePointsText();
        TextReward.Text = "+" + Reward;
        buttonActivatorWatchAds.SetButton(true, true);
    }

    public void SetTotalCubePointsText() =>
        TextTotalCubePoints.Text = PlayerDataControl.Instance.CubePoints.ToString(CultureInfo.InvariantCulture);

    public void WatchAdsForCubePoints()
    {
        buttonActivatorWatchAds.SetButton(false, true);
        MyAdManager.ShowRewardedAd(RewardTypes.SPECIAL_OFFER_CUBE_POINTS, result =>
        {
            if (result == AdManager.RewardedAdResult.Rewarded)
                Run(RewardedVideoResult());
        });
    }

    protected override void OnEnabled() => SetPriceTexts();

    private IEnumerator<Wait> RewardedVideoResult()
    {
        // Paid before the first wait, so stopping the routine midway, as PanelSpecialOffers does
        // on closing, costs the animation and the scene load but not the points.
        PlayerDataControl.Instance.AddCubePoints(Reward);
        yield return Wait.Seconds(Beat);
        yield return Wait.For(ScaleTotal(1, 0));
        // The number changes while the label is scaled down, so the old total shrinks away and the
        // new one grows.
        SetTotalCubePointsText();
        yield return Wait.For(ScaleTotal(0, 1));
        yield return Wait.Seconds(2 * Beat);
        BackButtonController.Instance.CurrentMenu = Menus.START;
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
    }

    private IEnumerator<Wait> ScaleTotal(float from, float to)
    {
        for (var elapsed = 0f; elapsed < Beat;)
        {
            // Time is added before scaling, so the last pass has a ratio of at least 1: steps of
            // 0.1 s give 0.4, 0.8 and 1.2.
            elapsed += Clock.Delta;
            TextTotalCubePoints.Node.LocalScale = Vector3.One * Maths.Mix(from, to, elapsed / Beat);
            yield return Wait.Frame;
        }
    }
}
