/*
 * Starts the backfill and runs its banner through creation, loading, showing, hiding and
 * destruction. Init moves the state from NotInitialized through Initializing to Initialized, and
 * the full-screen formats of the class wait for that last state too. RequestBanner replaces
 * whatever banner exists, and the load events then set the flags that TryShowBannerView checks. A
 * failed load leads back to RequestBanner after a growing delay.
 */
using DevezEdariz.HalvoLibs.Utilities;
using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace DevezEdariz.HalvoLibs.AdsManager.Core;

/// <summary>The adapter of the backfill. Its callbacks come from other threads, so each hands its work to the main one.</summary>
public sealed partial class AdMobManager : Component
{
    private InitState _initializationState;
    private InitState _bannerInitializationState;
    private int _retryAttemptBannerView;
    private IBackfillBanner? _bannerView;
    private BannerPlace _bannerViewPosition;
    /// <summary>
    /// Volatile because OnBannerLoadFailed clears it on the thread of the callback, while
    /// TryShowBannerView reads it on the main one.
    /// </summary>
    private volatile bool _isBannerAdLoaded;

    public event Action? Initialized;

    public event Action? BannerAdInitialized;

    public event Action? BannerViewLoaded;

    public event Action? BannerViewLoadFailed;

    public event Action? BannerViewShown;

    public event Action? BannerViewClicked;

    public event Action? BannerAdDestroyed;

    public event Action? BannerViewAdPaid;

    public bool IsBannerViewVisible { get; private set; }

    private static string BannerAdUnitId => ADManagerSettings.AdMobBannerAdUnitId;

    private static IBackfill Backfill => Providers.Current.Backfill;

    public void Init(BannerPlace bannerViewPosition, bool initializeBannerView, bool initializeInterstitialAd)
    {
        // A second call is ignored, even while the first is still starting, so the backfill is
        // started once.
        if (_initializationState != InitState.NotInitialized)
            return;
        (_initializationState, _bannerViewPosition) = (InitState.Initializing, bannerViewPosition);
        Backfill.PausesAppInBackground = true;
        Backfill.IsForChildren = null;
        Backfill.Start(() => ThreadDispatcher.AddAction(() =>
        {
            _initializationState = InitState.Initialized;
            if (initializeBannerView)
                RequestBanner(bannerViewPosition);
            if (initializeInterstitialAd)
                RequestInterstitialAd();
            CreateRewardedElements();
            // Told last, so the listeners find the state set and the first loads already
            // requested.
            Initialized?.Invoke();
        }));
    }

    /// <summary>
    /// Answers true if the banner was put on the screen. Without a banner it requests one and still
    /// answers false, so the caller has to ask again once BannerViewLoaded is raised.
    /// </summary>
    public bool TryShowBannerView()
    {
        if (_initializationState != InitState.Initialized)
            Log.Info($"AdMobManager --> TryShowBannerView() --> {_initializationState}!");
        else if (_bannerInitializationState == InitState.NotInitialized || _bannerView is null)
            RequestBanner(_bannerViewPosition);
        else if (!_isBannerAdLoaded)
            Log.Info("AdMobManager --> TryShowBannerView() --> Not loaded!");
        else
        {
            IsBannerViewVisible = true;
            _bannerView.Show();
            BannerViewShown?.Invoke();
            return true;
        }

        return false;
    }

    public void HideBannerView()
    {
        _bannerView?.Hide();
        IsBannerViewVisible = false;
    }

    /// <summary>
    /// Clears the flags even without a banner, but raises BannerAdDestroyed only if there was one.
    /// The retry count is left alone: RequestBanner passes through here on a retry, and a reset
    /// would keep the delay at 2 seconds.
    /// </summary>
    public void DestroyBannerView()
    {
        (_isBannerAdLoaded, IsBannerViewVisible) = (false, false);
        if (_bannerView is null)
            return;
        _bannerView.Loaded -= OnBannerLoaded;
        _bannerView.LoadFailed -= OnBannerLoadFailed;
        _bannerView.Clicked -= OnBannerClicked;
        _bannerView.Paid -= OnBannerPaid;
        _bannerView.Destroy();
        (_bannerView, _bannerInitializationState) = (null, InitState.NotInitialized);
        BannerAdDestroyed?.Invoke();
    }

    private void RequestBanner(BannerPlace position)
    {
        Log.Info("Creating banner view.");
        DestroyBannerView();
        // FULL_WIDTH hands over null in place of a number.
        float? width = ADManagerSettings.AdmobBannerSize == AdmobBannerSizes.STANDART ? BannerLook.StandardWidth : null;
        _bannerView = Backfill.CreateBanner(BannerAdUnitId, width, position);
        // Subscribed before Load, so that an early answer is not missed.
        _bannerView.Loaded += OnBannerLoaded;
        _bannerView.LoadFailed += OnBannerLoadFailed;
        _bannerView.Clicked += OnBannerClicked;
        _bannerView.Paid += OnBannerPaid;
        Log.Info("Banner view created.");
        Log.Info("Loading banner ad.");
        _bannerView.Load();
        _bannerInitializationState = InitState.Initialized;
        BannerAdInitialized?.Invoke();
    }

    private void OnBannerLoaded() => ThreadDispatcher.AddAction(() =>
    {
        // The banner may have been destroyed while this action waited for the main thread.
        if (_bannerView is null)
            return;
        Log.Info("Banner view loaded an ad with response : " + _bannerView.Response);
        (_retryAttemptBannerView, _isBannerAdLoaded) = (0, true);
        // A new banner counts as invisible, because DestroyBannerView cleared the flag, and is
        // hidden until TryShowBannerView is called. If the same banner loads again while visible,
        // it stays on the screen.
        if (!IsBannerViewVisible)
            _bannerView.Hide();
        BannerViewLoaded?.Invoke();
    });

    private void OnBannerLoadFailed(string error)
    {
        // The delay is taken and the flag cleared at once on the thread of the callback; the event
        // and the timer follow on the main one. The retry builds a new banner rather than loading
        // the old one again, 8 seconds after a third failure in a row.
        var delay = AdRetries.NextDelay(ref _retryAttemptBannerView);
        _isBannerAdLoaded = false;
        ThreadDispatcher.AddAction(() =>
        {
            Log.Error("Banner view failed to load an ad with error : " + error);
            BannerViewLoadFailed?.Invoke();
            this.AfterRealSeconds(delay, () => RequestBanner(_bannerViewPosition));
        });
    }

    private void OnBannerClicked() => ThreadDispatcher.AddAction(() => BannerViewClicked?.Invoke());

    private void OnBannerPaid(double value, string currency) => ThreadDispatcher.AddAction(() =>
    {
        Log.Info($"Banner view paid {value} {currency}.");
        BannerViewAdPaid?.Invoke();
    });

    /// <summary>Logs the answer to the load of a full-screen advertisement.</summary>
    /// <returns>The advertisement, or null if the load failed.</returns>
    private static IBackfillCard? Received(string format, IBackfillCard? ad, string? error)
    {
        // The error decides: a card that comes together with an error is not returned. Neither
        // card nor error also gives null, so the callers have one test for failure.
        if (error is not null)
            Log.Error($"{format} ad failed to load an ad with error : {error}");
        else if (ad is null)
            Log.Error($"Unexpected error: {format} load event fired with null ad and null error.");
        else
            Log.Info($"{format} ad loaded with response : {ad.Response}");
        return error is null ? ad : null;
    }
}
