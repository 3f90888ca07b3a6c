namespace Morvaine.Game;

/// <summary>Cube points for an advertisement, as the shop, the booster screen and the popup offer them.</summary>
internal static class CubePointOffer
{
    public static string NotReadyText => LanguageControl.Instance.GetText("No advertisement is ready. Try again soon.");

    public static void Watch(RewardTypes place, Action onPaid, Action? onNotReady = null) =>
        MyAdManager.ShowRewardedAd(place, result =>
        {
            if (result == AdManager.RewardedAdResult.Rewarded)
            {
                PlayerDataControl.Instance.AddCubePoints(BoostersConstants.BOOSTER_AD_REWARD_CUBE_POINTS);
                onPaid();
            }
            else if (result != AdManager.RewardedAdResult.Cancelled)
            {
                onNotReady?.Invoke();
            }
        });
}
