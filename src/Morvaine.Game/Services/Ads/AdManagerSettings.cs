namespace DevezEdariz.HalvoLibs.AdsManager.Core;

/// <summary>The keys, units and switches of the providers. An empty unit never loads.</summary>
public sealed class AdManagerSettings
{
    public const string AdMobBannerAdTestID = "sample/banner";
    public const string AdMobInterstitialAdTestID = "sample/interstitial";
    public const string AdMobRewardedAdTestID = "sample/rewarded";

    /// <summary>The mediation's key. The house accepts any but an empty one.</summary>
    public string SDKKey { get; set; } = "house";

    /// <summary>What the mediation is called in revenue events and bids.</summary>
    public string MediationName { get; set; } = "House";

    public bool IsAdMobInterstitialBackFillUse { get; set; } = true;

    public bool IsAdMob2NdRewardedBackFillUse { get; set; } = true;

    public AdmobBannerSizes AdmobBannerSize { get; set; } = AdmobBannerSizes.STANDART;

    public string MaxBannerAdUnitId { get; set; } = "mediation/banner";

    public string MaxInterstitialAdUnitId { get; set; } = "mediation/interstitial";

    public string MaxRewardedAdUnitId { get; set; } = "mediation/rewarded";

    /// <summary>The backfill's four units read as the sample units.</summary>
    public bool IsAdMobTestModeActive { get; set; }

    public string AdMobBannerAdUnitId { get => Live(field, AdMobBannerAdTestID); set; } = "backfill/banner";

    public string AdMobInterstitialAdUnitId { get => Live(field, AdMobInterstitialAdTestID); set; } = "backfill/interstitial";

    public string AdMobRewardedAdUnitId { get => Live(field, AdMobRewardedAdTestID); set; } = "backfill/rewarded";

    public string AdMobRewardedAdUnitIdSecond { get => Live(field, AdMobRewardedAdTestID); set; } = "backfill/rewarded-2";

    public bool IsAmazonTestModeActive { get; set; }

    public bool IsAmazonVideoInterstitialAdShow { get; set; } = true;

    /// <summary>Empty turns header bidding off.</summary>
    public string AmazonAppId { get; set; } = "house";

    public string AmazonBannerSlotId { get; set; } = "bids/banner";

    public string AmazonVideoInterstitialSlotId { get; set; } = "bids/interstitial";

    public string AmazonRewardedVideoSlotId { get; set; } = "bids/rewarded";

    private string Live(string unit, string sample) => IsAdMobTestModeActive ? sample : unit;
}
