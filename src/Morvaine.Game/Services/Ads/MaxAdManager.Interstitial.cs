/*
 * Shows the mediation's full-screen advertisement and keeps the next one loading.
 * InitializeInterstitialAds subscribes to the mediation's events and starts the first load, either
 * at the start or on the first ShowInterstitial. A showing mutes the game's sound, and its end,
 * good or bad, passes through EndInterstitial, which reloads, restores the sound and answers the
 * caller.
 */
using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace DevezEdariz.HalvoLibs.AdsManager.Core;

public sealed partial class MaxAdManager
{
    private InitState _interstitialInitializationState;
    private Action<bool>? _interstitialShown;
    private int _retryAttemptInterstitial;

    private static string InterstitialAdUnitId => ADManagerSettings.MaxInterstitialAdUnitId;

    private static IMediatedCard Interstitial => Mediation.Interstitial;

    public bool IsInterstitialReady() => Interstitial.IsReady(InterstitialAdUnitId);

    public void ShowInterstitial(Action<bool>? onComplete)
    {
        if (_initializationState != InitState.Initialized)
            Log.Info("ShowInterstitial() --> Not initialized!");
        else if (_interstitialInitializationState == InitState.NotInitialized)
            InitializeInterstitialAds();
        else if (!IsInterstitialReady())
            LoadInterstitial();
        else
        {
            _interstitialShown = onComplete;
            // Muted before the showing begins; EndInterstitial lifts it after a dismissal and
            // after a failed display alike.
            _audioMuteStateSetter?.Invoke(true);
            Interstitial.Show(InterstitialAdUnitId);
            return;
        }

        onComplete?.Invoke(false);
    }

    private static void LoadInterstitial() => Interstitial.Load(InterstitialAdUnitId);

    private void InitializeInterstitialAds()
    {
        Interstitial.Loaded += OnInterstitialLoadedEvent;
        Interstitial.LoadFailed += OnInterstitialLoadFailedEvent;
        Interstitial.DisplayFailed += OnInterstitialFailedToDisplayEvent;
        Interstitial.Hidden += OnInterstitialDismissedEvent;
        Interstitial.Paid += AdRevenuePaid;
        LoadInterstitial();
        _interstitialInitializationState = InitState.Initialized;
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo) => _retryAttemptInterstitial = 0;

    /// <summary>
    /// Waits 2 seconds after the first failure and 4 after the second, until a load sets the count
    /// back to 0.
    /// </summary>
    private void OnInterstitialLoadFailedEvent(string adUnitId, string error) =>
        this.AfterRealSeconds(AdRetries.NextDelay(ref _retryAttemptInterstitial), LoadInterstitial);

    private void OnInterstitialFailedToDisplayEvent(string adUnitId, string error) => EndInterstitial(wasShown: false);

    private void OnInterstitialDismissedEvent(string adUnitId, AdInfo adInfo) => EndInterstitial(wasShown: true);

    private void EndInterstitial(bool wasShown)
    {
        LoadInterstitial();
        _audioMuteStateSetter?.Invoke(false);
        // Answered last, when the sound is back and the next load has been requested.
        PendingAnswer.Give(ref _interstitialShown, wasShown);
    }
}
