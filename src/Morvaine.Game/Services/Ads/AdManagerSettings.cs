/*
 * Carries the settings of the ad providers as read-write properties with defaults. AdManager.Init
 * stores an instance and hands it out through ADManagerSettings. The mediation's and Amazon's
 * values are returned as stored, while the backfill's four units pass through Live, which puts a
 * sample unit in their place in test mode. No value is checked when it is set.
 */
namespace DevezEdariz.HalvoLibs.AdsManager.Core;

/// <summary>The keys, units and switches of the providers. An empty unit never loads.</summary>
public sealed class AdManagerSettings
{
    /// <summary>
    /// Returned by the backfill's unit getters in test mode. Four units share three samples, since
    /// both rewarded units use the same one.
    /// </summary>
    public const string AdMobBannerAdTestID = "sample/banner";
    public const string AdMobInterstitialAdTestID = "sample/interstitial";
    public const string AdMobRewardedAdTestID = "sample/rewarded";

    private bool _isAdMobInterstitialBackFillUse = true;
    private bool _isAdMob2NdRewardedBackFillUse = true;
    private AdmobBannerSizes _admobBannerSize = AdmobBannerSizes.STANDART;
    private string _maxAndroidBannerAdUnitId = "mediation/banner";
    private string _maxAndroidInterstitialAdUnitId = "mediation/interstitial";
    private string _maxAndroidRewardedAdUnitId = "mediation/rewarded";
    /// <summary>
    /// Off by default, so the backfill's getters return the stored units until a caller turns it
    /// on.
    /// </summary>
    private bool _isAdMobTestModeActive;
    private string _adMobAndroidBannerAdUnitId = "backfill/banner";
    private string _adMobAndroidInterstitialAdUnitId = "backfill/interstitial";
    private string _adMobAndroidRewardedAdUnitId = "backfill/rewarded";
    private string _adMobAndroidRewardedAdUnitIdSecond = "backfill/rewarded-2";
    private bool _isAmazonTestModeActive;
    private bool _isAmazonVideoInterstitialAdShow = true;
    private string _amazonAndroidAppId = "house";
    private string _amazonAndroidBannerSlotId = "bids/banner";
    private string _amazonAndroidVideoInterstitialSlotId = "bids/interstitial";
    private string _amazonAndroidRewardedVideoSlotId = "bids/rewarded";

    /// <summary>The mediation's key. The house accepts any but an empty one.</summary>
    public string SDKKey { get; set; } = "house";

    /// <summary>What the mediation is called in revenue events and bids.</summary>
    public string MediationName { get; set; } = "House";

    /// <summary>
    /// When off, AdManager neither counts the backfill's interstitial as ready nor asks for it
    /// after the mediation has shown none.
    /// </summary>
    public bool IsAdMobInterstitialBackFillUse
    {
        get => _isAdMobInterstitialBackFillUse;
        set => _isAdMobInterstitialBackFillUse = value;
    }

    public bool IsAdMob2NdRewardedBackFillUse
    {
        get => _isAdMob2NdRewardedBackFillUse;
        set => _isAdMob2NdRewardedBackFillUse = value;
    }

    public AdmobBannerSizes AdmobBannerSize { get => _admobBannerSize; set => _admobBannerSize = value; }

    /// <summary>
    /// Unlike the backfill's units, the mediation's three do not depend on the test mode.
    /// </summary>
    public string MaxBannerAdUnitId { get => _maxAndroidBannerAdUnitId; set => _maxAndroidBannerAdUnitId = value; }

    public string MaxInterstitialAdUnitId
    {
        get => _maxAndroidInterstitialAdUnitId;
        set => _maxAndroidInterstitialAdUnitId = value;
    }

    public string MaxRewardedAdUnitId { get => _maxAndroidRewardedAdUnitId; set => _maxAndroidRewardedAdUnitId = value; }

    /// <summary>The backfill's four units read as the sample units.</summary>
    public bool IsAdMobTestModeActive { get => _isAdMobTestModeActive; set => _isAdMobTestModeActive = value; }

    /// <summary>
    /// Reading does not always give back what was set. In test mode, setting "a/b" stores it but
    /// the getter returns "sample/banner"; once test mode is off, the getter returns "a/b". The
    /// other three backfill units work the same way.
    /// </summary>
    public string AdMobBannerAdUnitId
    {
        get => Live(_adMobAndroidBannerAdUnitId, AdMobBannerAdTestID);
        set => _adMobAndroidBannerAdUnitId = value;
    }

    public string AdMobInterstitialAdUnitId
    {
        get => Live(_adMobAndroidInterstitialAdUnitId, AdMobInterstitialAdTestID);
        set => _adMobAndroidInterstitialAdUnitId = value;
    }

    public string AdMobRewardedAdUnitId
    {
        get => Live(_adMobAndroidRewardedAdUnitId, AdMobRewardedAdTestID);
        set => _adMobAndroidRewardedAdUnitId = value;
    }

    /// <summary>
    /// In test mode this equals AdMobRewardedAdUnitId, so the two cannot be told apart by their
    /// value.
    /// </summary>
    public string AdMobRewardedAdUnitIdSecond
    {
        get => Live(_adMobAndroidRewardedAdUnitIdSecond, AdMobRewardedAdTestID);
        set => _adMobAndroidRewardedAdUnitIdSecond = value;
    }

    /// <summary>
    /// Only stored here: unlike the backfill's test mode, it does not change what the slot
    /// properties below return.
    /// </summary>
    public bool IsAmazonTestModeActive { get => _isAmazonTestModeActive; set => _isAmazonTestModeActive = value; }

    public bool IsAmazonVideoInterstitialAdShow
    {
        get => _isAmazonVideoInterstitialAdShow;
        set => _isAmazonVideoInterstitialAdShow = value;
    }

    /// <summary>Empty turns header bidding off.</summary>
    public string AmazonAppId { get => _amazonAndroidAppId; set => _amazonAndroidAppId = value; }

    public string AmazonBannerSlotId { get => _amazonAndroidBannerSlotId; set => _amazonAndroidBannerSlotId = value; }

    public string AmazonVideoInterstitialSlotId
    {
        get => _amazonAndroidVideoInterstitialSlotId;
        set => _amazonAndroidVideoInterstitialSlotId = value;
    }

    public string AmazonRewardedVideoSlotId
    {
        get => _amazonAndroidRewardedVideoSlotId;
        set => _amazonAndroidRewardedVideoSlotId = value;
    }

    /// <summary>
    /// The mode is looked up at each read and the stored unit is left alone, so switching it takes
    /// effect at the next read and can be undone without setting the units again.
    /// </summary>
    private string Live(string unit, string sample) => IsAdMobTestModeActive ? sample : unit;
}
