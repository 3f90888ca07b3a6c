using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace DevezEdariz.HalvoLibs.AdsManager.CustomizableScripts;

/// <summary>Where the game asks for advertisements. It starts them after consent, and reports those shown.</summary>
public sealed class MyAdManager(AdManagerSettings adManagerSettings) : Component
{
    public static bool IsBannerViewVisible => Instance.IsBannerViewVisible;

    public static bool ShouldDisplayBannerView => Instance.ShouldDisplayBannerView;

    public static bool IsInterstitialAdReady => Instance.IsInterstitialAdReady;

    public static bool IsRewardedAdReady => Instance.IsRewardedAdReady;

    public static void ShowBanner() => Instance.ShowBanner();

    public static void HideBanner() => Instance.HideBanner();

    public static void DestroyBanner() => Instance.DestroyBanner();

    /// <param name="onComplete">Told whether one was shown. Callers go on either way.</param>
    public static void ShowInterstitial(Action<bool>? onComplete = null) =>
        Instance.ShowInterstitial(shown => Complete(shown, onComplete));

    /// <param name="onComplete">Grants its reward only on <see cref="RewardedAdResult.Rewarded"/>.</param>
    public static void ShowRewardedAd(RewardTypes rewardType, Action<RewardedAdResult>? onComplete) =>
        Instance.ShowRewardedAd(result => Complete(rewardType, result, onComplete));

    public static async Task<bool> ShowInterstitialAsync(Action<bool>? onComplete = null) =>
        Complete(await Instance.ShowInterstitialAsync(), onComplete);

    public static async Task<RewardedAdResult> ShowRewardedAdAsync(
        RewardTypes rewardType, Action<RewardedAdResult>? onComplete = null) =>
        Complete(rewardType, await Instance.ShowRewardedAdAsync(), onComplete);

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnStarted() => HalvoGdprManager.Instance.Init(InitAdManager);

    private static bool Complete(bool shown, Action<bool>? onComplete)
    {
        if (shown)
            FirebaseEvents.Instance.InterstitialAdsShow();
        onComplete?.Invoke(shown);
        return shown;
    }

    private static RewardedAdResult Complete(
        RewardTypes rewardType, RewardedAdResult result, Action<RewardedAdResult>? onComplete)
    {
        if (result == RewardedAdResult.Rewarded)
            FirebaseEvents.Instance.RewardedAdsShow(rewardType, isBackFill: false);
        onComplete?.Invoke(result);
        return result;
    }

    private void InitAdManager()
    {
        Log.Info("MyAdManager Started...");
        Instance.Init(
            adManagerSettings, BannerPosition.TopLeft, new Colour(1, 1, 1, 0),
            () => true, () => true, () => true, () => true,
            () => PlayerDataControl.Instance.InterstitialAdsShowDuration,
            audioMuteStateSetter: _ => { },
            HalvoGdprManager.IsDoNotSell);

        // On a first start the consent screen may have left the splash already.
        SplashControl.InstanceOrNull?.WaitForGDPR = false;
        FacebookController.Instance.Init();
    }
}
