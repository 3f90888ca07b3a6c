/*
 * Starts the mediation and runs its banner, while sharing its state, sound switch and revenue
 * event with the full-screen formats. Init stores the options and starts the mediation, whose
 * Started event leads to OnSdkInitialized; that prepares the formats and then opens the manager
 * for showing. The banner's handlers are attached in InitializeBannerAds and taken off in
 * DestroyBanner, so the two have to stay in step. A loaded banner appears when TryShowBanner is
 * called.
 */
using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace DevezEdariz.HalvoLibs.AdsManager.Core;

/// <summary>The adapter of the mediation, which is asked first for every format.</summary>
public sealed partial class MaxAdManager : Component
{
    private InitState _initializationState;
    private InitState _bannerInitializationState;
    /// <summary>
    /// Called with true to mute for a full-screen advertisement and with false to restore the
    /// sound; null leaves the sound alone.
    /// </summary>
    private Action<bool>? _audioMuteStateSetter;
    private bool _isBannerAdLoaded;
    private int _retryAttemptBanner;
    private BannerPlace _bannerPosition;
    private Colour? _bannerBackgroundColor;

    public event Action? Initialized;

    public event Action? BannerAdInitialized;

    public event Action? BannerAdLoaded;

    public event Action? BannerAdLoadFailed;

    public event Action? BannerAdShown;

    public event Action? BannerAdDestroyed;

    public event Action? BannerAdClicked;

    public event Action? RewardedAdLoaded;

    /// <summary>
    /// Listeners have to subscribe before Init. The formats add this delegate to their Paid events
    /// as it is at that moment, and a later subscription makes a new delegate that they do not
    /// hold.
    /// </summary>
    public event Action<string, AdInfo>? AdRevenuePaid;

    public bool IsBannerAdVisible { get; private set; }

    private static string SDKKey => ADManagerSettings.SDKKey;

    private static string BannerAdUnitId => ADManagerSettings.MaxBannerAdUnitId;

    private static IMediation Mediation => Providers.Current.Mediation;

    private static IMediatedBanner Banner => Mediation.Banner;

    public void Init(
        BannerPlace bannerPosition, bool initializeBannerView, bool initializeInterstitialAd,
        Colour? bannerBackgroundColor, Action<bool>? audioMuteStateSetter, bool cmpDoNotSell)
    {
        // Guards against a repeated call, which would subscribe to Started again and prepare the
        // formats twice.
        if (_initializationState != InitState.NotInitialized)
            return;
        (_bannerPosition, _bannerBackgroundColor) = (bannerPosition, bannerBackgroundColor);
        _audioMuteStateSetter = audioMuteStateSetter;
        _initializationState = InitState.Initializing;

        // Subscribed, like the options below are set, before Start, so the start already finds
        // them.
        Mediation.Started += () => OnSdkInitialized(initializeBannerView, initializeInterstitialAd);
        Mediation.Key = SDKKey;
        Mediation.HasUserConsent = true;
        Mediation.DoNotSell = cmpDoNotSell;
        Mediation.IsCreativeDebuggerOn = false;
        Mediation.Start();
    }

    /// <summary>
    /// Answers true if the banner was shown. Where there is none, because Init was told so or
    /// DestroyBanner ran, it creates one and answers false, so the caller has to ask again after
    /// BannerAdLoaded.
    /// </summary>
    public bool TryShowBanner()
    {
        if (_initializationState != InitState.Initialized)
            Log.Info($"MaxAdManager --> TryShowBanner() --> {_initializationState}!");
        else if (_bannerInitializationState == InitState.NotInitialized)
            InitializeBannerAds(_bannerPosition, _bannerBackgroundColor);
        else if (!_isBannerAdLoaded)
            Log.Info("MaxAdManager --> TryShowBanner() --> Not loaded!");
        else
        {
            IsBannerAdVisible = true;
            Banner.Show(BannerAdUnitId);
            BannerAdShown?.Invoke();
            return true;
        }

        return false;
    }

    public void HideBanner()
    {
        Banner.Hide(BannerAdUnitId);
        IsBannerAdVisible = false;
    }

    public void DestroyBanner()
    {
        (_retryAttemptBanner, _isBannerAdLoaded, IsBannerAdVisible) = (0, false, false);
        // Taken off because the next InitializeBannerAds attaches them again; left on, one load
        // would be handled twice.
        Banner.Loaded -= OnBannerLoadedEvent;
        Banner.LoadFailed -= OnBannerAdLoadFailedEvent;
        Banner.Clicked -= OnBannerAdClickedEvent;
        Banner.Paid -= AdRevenuePaid;
        Banner.Destroy(BannerAdUnitId);
        // Sends the next TryShowBanner back to InitializeBannerAds.
        _bannerInitializationState = InitState.NotInitialized;
        BannerAdDestroyed?.Invoke();
    }

    public void ShowMediationDebugger()
    {
        if (_initializationState == InitState.Initialized)
            Mediation.ShowDebugger();
    }

    private void OnSdkInitialized(bool initializeBannerView, bool initializeInterstitialAd)
    {
        if (initializeBannerView)
            InitializeBannerAds(_bannerPosition, _bannerBackgroundColor);
        if (initializeInterstitialAd)
            InitializeInterstitialAds();
        InitializeRewardedAds();
        // Set after the formats are prepared, so a listener of BannerAdInitialized that calls
        // TryShowBanner during the start gets false. Listeners of Initialized can show what is
        // loaded.
        _initializationState = InitState.Initialized;
        Initialized?.Invoke();
    }

    private void InitializeBannerAds(BannerPlace position, Colour? colour)
    {
        Banner.Loaded += OnBannerLoadedEvent;
        Banner.LoadFailed += OnBannerAdLoadFailedEvent;
        Banner.Clicked += OnBannerAdClickedEvent;
        Banner.Paid += AdRevenuePaid;
        Banner.Create(BannerAdUnitId, position);
        // A null colour falls back to the one given here, so a background is set either way.
        Banner.SetBackground(BannerAdUnitId, colour ?? new Colour(1, 1, 1, 0));
        Banner.Load(BannerAdUnitId);
        _bannerInitializationState = InitState.Initialized;
        BannerAdInitialized?.Invoke();
    }

    private void OnBannerLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info("Banner loaded from " + adInfo.Network);
        (_retryAttemptBanner, _isBannerAdLoaded) = (0, true);
        BannerAdLoaded?.Invoke();
    }

    private void OnBannerAdLoadFailedEvent(string adUnitId, string error)
    {
        // The banner cannot be shown again until a load succeeds. The retry loads the existing
        // unit anew and does not recreate it, after 2 seconds for a first failure and 64 from the
        // sixth on.
        _isBannerAdLoaded = false;
        BannerAdLoadFailed?.Invoke();
        this.AfterRealSeconds(AdRetries.NextDelay(ref _retryAttemptBanner), () => Banner.Load(BannerAdUnitId));
    }

    private void OnBannerAdClickedEvent(string adUnitId, AdInfo adInfo) => BannerAdClicked?.Invoke();
}
