namespace DevezEdariz.HalvoLibs.AdsManager.CustomizableScripts;

public sealed class MyAdManager : Component
{
    public static void ShowBanner()
    {
    }

    public static void HideBanner()
    {
    }

    public static void ShowInterstitial(Action<bool>? onComplete = null) => onComplete?.Invoke(false);

    public static void ShowRewardedAd(RewardTypes rewardType, Action<AdManager.RewardedAdResult>? onComplete) =>
        onComplete?.Invoke(AdManager.RewardedAdResult.NotInitialized);
}
