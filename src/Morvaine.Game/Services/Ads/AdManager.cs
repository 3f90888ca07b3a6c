/*
 * Puts the ad adapters behind one set of calls. Instance creates the node on first use and
 * OnCreated attaches the adapters to it; Init then has to supply settings and getters, wire the
 * events and start the mediation and the backfill. Interstitial and rewarded requests go to the
 * mediation and fall to the backfill when it cannot serve them. The third adapter starts only when
 * the mediation reports that it is initialised. The time at which an interstitial last closed
 * spaces out the following ones.
 */
namespace DevezEdariz.HalvoLibs.AdsManager.Core;

/// <summary>The facade over the three adapters: the mediation first, then the backfill. Every request gets one answer.</summary>
public sealed partial class AdManager : Component
{
    private static readonly PerGame<AdManager?> _instance = new();
    private static readonly PerGame<AdManagerSettings> HeldSettings = new(() => new());

    private readonly MaxAdManager _maxAdManager = new();
    private readonly AdMobManager _adMobManager = new();
    private readonly AmazonAdManager _amazonAdManager = new();
    private Func<bool>? _shouldLoadBannerViewGetter;
    private Func<bool>? _shouldShowBannerViewGetter;
    private Func<bool>? _shouldLoadInterstitialGetter;
    private Func<bool>? _shouldShowInterstitialGetter;
    private Func<int>? _interstitialShowIntervalGetter;
    /// <summary>
    /// Taken when an interstitial closes, not when it appears. Zero means that none has closed yet.
    /// </summary>
    private float _lastInterstitialShownTime;

    public event Action? MaxAdInitialized;

    public event Action? AdMobInitialized;

    public event Action? InterstitialAdClosed;

    public event Action? RewardedAdLoaded;

    /// <summary>
    /// Reuses the held manager while it is alive, and otherwise adds a new one to the scene. A new
    /// one has no getters and no wiring until Init is called on it, although the settings are held
    /// apart and remain.
    /// </summary>
    public static AdManager Instance => _instance.Value is var held && held.IsAlive()
        ? held
        : _instance.Value = Scene.Add(new Node("AdManager", new AdManager())).Get<AdManager>();

    public static AdManagerSettings ADManagerSettings => HeldSettings.Value;

    /// <summary>
    /// The load, show and interval rules come first, so a loaded advertisement still counts as not
    /// ready while the interval runs. The backfill counts only with its switch on.
    /// </summary>
    public bool IsInterstitialAdReady => ShouldShowInterstitial()
        && (_maxAdManager.IsInterstitialReady()
            || (ADManagerSettings.IsAdMobInterstitialBackFillUse && _adMobManager.IsInterstitialReady));

    public bool IsRewardedAdReady => _maxAdManager.IsRewardedReady() || _adMobManager.IsRewardedAdReady;

    /// <summary>A missing getter counts as yes.</summary>
    public void Init(
        AdManagerSettings adManagerSettings, BannerPosition bannerPosition, Colour? bannerBackgroundColor,
        Func<bool>? shouldLoadBannerViewGetter, Func<bool>? shouldShowBannerViewGetter,
        Func<bool>? shouldLoadInterstitialGetter, Func<bool>? shouldShowInterstitialGetter,
        Func<int>? interstitialShowIntervalGetter, Action<bool>? audioMuteStateSetter, bool cmpDoNotSell)
    {
        // Stored before the adapters start, so that whatever reads ADManagerSettings during their
        // Init finds the new values.
        HeldSettings.Value = adManagerSettings;
        (_shouldLoadBannerViewGetter, _shouldShowBannerViewGetter) = (shouldLoadBannerViewGetter, shouldShowBannerViewGetter);
        _shouldLoadInterstitialGetter = shouldLoadInterstitialGetter;
        _shouldShowInterstitialGetter = shouldShowInterstitialGetter;
        _interstitialShowIntervalGetter = interstitialShowIntervalGetter;
        // The load getters are asked once here and the adapters receive plain answers, so a getter
        // that changes its mind later does not alter these.
        var (banners, interstitials) = (Allows(_shouldLoadBannerViewGetter), Allows(_shouldLoadInterstitialGetter));

        // Wiring comes before both Init calls, so an event raised during them is already heard.
        // Each call subscribes again, so Init belongs once to an instance.
        WireMediation();
        WireBackfill();
        _adMobManager.Init(
            _adMobBannerPosition[bannerPosition], banners, adManagerSettings.IsAdMobInterstitialBackFillUse && interstitials);
        _maxAdManager.Init(
            _maxBannerPositions[bannerPosition], banners, interstitials,
            bannerBackgroundColor, audioMuteStateSetter, cmpDoNotSell);
    }

    public bool ShouldShowInterstitial()
    {
        if (!Allows(_shouldLoadInterstitialGetter) || !Allows(_shouldShowInterstitialGetter))
            return false;
        var interval = _interstitialShowIntervalGetter?.Invoke() ?? 0;
        // An interval of 0, which a missing getter also gives, means no limit, and the first
        // interstitial passes at once. With an interval of 60 and a close at 100, a request at 150
        // is refused and one at 160 is allowed.
        return interval == 0 || _lastInterstitialShownTime == 0 || (float)Clock.RealTime - _lastInterstitialShownTime >= interval;
    }

    /// <param name="interstitialCallback">Told whether one was shown.</param>
    public void ShowInterstitial(Action<bool>? interstitialCallback)
    {
        if (!ShouldShowInterstitial())
        {
            // A refusal is answered too, so that a caller waiting for the callback can go on.
            interstitialCallback?.Invoke(false);
            return;
        }

        _maxAdManager.ShowInterstitial(shown =>
        {
            // Just one of the branches answers the caller. With the switch off, the mediation's
            // answer is final even when nothing was shown.
            if (ADManagerSettings.IsAdMobInterstitialBackFillUse && !shown)
                _adMobManager.ShowInterstitial(backfillShown => interstitialCallback?.Invoke(backfillShown));
            else
                interstitialCallback?.Invoke(shown);
        });
    }

    public void ShowRewardedAd(Action<RewardedAdResult> onComplete) => _maxAdManager.ShowRewardedAd(result =>
    {
        // A cancelled advertisement was a real answer, so the player is not given a second one.
        // The remaining results, such as NotLoaded, pass the request on, and the backfill's result
        // then goes to the caller whatever it is.
        if (result is RewardedAdResult.Rewarded or RewardedAdResult.Cancelled)
            onComplete(result);
        else
            _adMobManager.ShowRewardedAd(onComplete);
    });

    public Task<bool> ShowInterstitialAsync() => AnswerOf<bool>(ShowInterstitial);

    public Task<RewardedAdResult> ShowRewardedAdAsync() => AnswerOf<RewardedAdResult>(ShowRewardedAd);

    protected override void OnCreated() => Node.With(_maxAdManager, _adMobManager, _amazonAdManager).KeepAcrossScenes();

    private static bool Allows(Func<bool>? getter) => getter?.Invoke() ?? true;

    /// <summary>
    /// Hands the task's SetResult to the request as its callback. SetResult throws on a second
    /// call, and without any call the task never completes, so this relies on one answer for each
    /// request.
    /// </summary>
    private static Task<T> AnswerOf<T>(Action<Action<T>> request)
    {
        var answer = new TaskCompletionSource<T>();
        request(answer.SetResult);
        return answer.Task;
    }

    private static void OnMaxAdRevenuePaid(string adUnitId, AdInfo adInfo)
    {
        // A failing analytics call is logged here, so the exception does not travel back into the
        // mediation that raised the event.
        try
        {
            Providers.Current.Analytics.Report(
                "ad_impression",
                ("ad_platform", ADManagerSettings.MediationName),
                ("ad_source", adInfo.Network),
                ("ad_unit_name", adInfo.Unit),
                ("ad_format", adInfo.Format),
                ("value", adInfo.Revenue),
                ("currency", "USD"));
        }
        catch (Exception exception)
        {
            Log.Error($"AdManager --> OnMaxAdRevenuePaid() --> {exception}");
        }
    }

    private void WireMediation()
    {
        _maxAdManager.Initialized += OnMaxAdInitialized;
        _maxAdManager.AdRevenuePaid += OnMaxAdRevenuePaid;
        _maxAdManager.BannerAdLoaded += OnMaxBannerAdLoaded;
        _maxAdManager.BannerAdLoadFailed += OnAnyBannerLoadFailed;
        _maxAdManager.BannerAdLoadFailed += OnBannerLoadFailedMax;
        _maxAdManager.BannerAdShown += OnMaxBannerAdShown;
        // Delegates are immutable, so this attaches the handlers that BannerAdShown holds at this
        // moment. The same goes for the clicked and rewarded-loaded events here and in
        // WireBackfill: subscribers have to join before Init.
        _maxAdManager.BannerAdShown += BannerAdShown;
        _maxAdManager.BannerAdClicked += BannerAdClicked;
        _maxAdManager.RewardedAdLoaded += RewardedAdLoaded;
        // Heard from the mediation's provider itself, not through the adapter.
        Providers.Current.Mediation.Interstitial.Hidden += OnInterstitialAdClosed;
    }

    private void WireBackfill()
    {
        _adMobManager.Initialized += OnAdMobInitialized;
        _adMobManager.BannerViewLoaded += OnAdMobBannerAdLoaded;
        _adMobManager.BannerViewLoadFailed += OnAnyBannerLoadFailed;
        _adMobManager.BannerViewLoadFailed += OnBannerLoadFailedAdMob;
        _adMobManager.BannerViewShown += BannerAdShown;
        _adMobManager.BannerViewClicked += BannerAdClicked;
        _adMobManager.RewardedAdLoaded += RewardedAdLoaded;
    }

    private void OnMaxAdInitialized()
    {
        MaxAdInitialized?.Invoke();
        // The task is dropped, so nothing here waits for this adapter. The load getters are asked
        // anew, and may answer differently than they did in Init.
        _ = _amazonAdManager.Init(Allows(_shouldLoadBannerViewGetter), Allows(_shouldLoadInterstitialGetter));
    }

    private void OnAdMobInitialized() => AdMobInitialized?.Invoke();

    private void OnInterstitialAdClosed(string adUnitId, AdInfo adInfo)
    {
        _lastInterstitialShownTime = (float)Clock.RealTime;
        InterstitialAdClosed?.Invoke();
    }
}
