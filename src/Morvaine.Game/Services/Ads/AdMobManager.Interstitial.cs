/*
 * Loads, shows and replaces one full-screen advertisement of the backfill at a time.
 * RequestInterstitialAd starts a load, OnInterstitialAnswer keeps the card or schedules a retry,
 * and ShowInterstitial puts a ready card on the screen. A close or a failed showing ends in
 * EndInterstitial, which requests the next card and then answers the caller. The stored callback
 * doubles as the sign that a showing is under way, so setting and clearing it steers the other
 * steps.
 */
using DevezEdariz.HalvoLibs.Utilities;
using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace DevezEdariz.HalvoLibs.AdsManager.Core;

public sealed partial class AdMobManager
{
    private Action<bool>? _interstitialAdCallback;
    private bool _isInterstitialAdLoading;
    private int _retryAttemptInterstitialAd;
    private IBackfillCard? _interstitialAd;

    public event Action? InterstitialAdPaid;

    public bool IsInterstitialReady => _interstitialAd is { CanShow: true };

    private static string InterstitialAdUnitId => ADManagerSettings.AdMobInterstitialAdUnitId;

    // Replacing the advertisement on the screen would lose the answer that its caller waits for.
    private bool IsInterstitialShowing => _interstitialAdCallback is not null;

    public void ShowInterstitial(Action<bool> onComplete)
    {
        if (_initializationState != InitState.Initialized)
        {
            Log.Info("ShowInterstitial() --> Not initialized!");
        }
        else if (IsInterstitialReady && !IsInterstitialShowing)
        {
            _interstitialAdCallback = onComplete;
            _interstitialAd!.Show();
            return;
        }
        else if (_interstitialAd is null || !_isInterstitialAdLoading)
        {
            RequestInterstitialAd();
        }

        // Reached when nothing was shown: the caller hears false at once and is not told later how
        // a load started here ends.
        onComplete(false);
    }

    private void RequestInterstitialAd()
    {
        if (IsInterstitialShowing)
            return;
        try
        {
            if (_interstitialAd is not null)
                DestroyInterstitialAd();
            Log.Info("Loading interstitial ad.");
            _isInterstitialAdLoading = true;
            Backfill.LoadInterstitial(
                InterstitialAdUnitId, (ad, error) => ThreadDispatcher.AddAction(() => OnInterstitialAnswer(ad, error)));
        }
        catch (Exception exception)
        {
            Log.Error("RequestInterstitialAd() --> " + exception);
        }
    }

    private void DestroyInterstitialAd()
    {
        Log.Info("Destroying interstitial ad.");
        _isInterstitialAdLoading = false;
        if (_interstitialAd is null)
            return;
        // The handlers come off before Destroy, so the discarded card raises nothing further into
        // this class.
        _interstitialAd.Closed -= OnInterstitialClosed;
        _interstitialAd.ShowFailed -= OnInterstitialShowFailed;
        _interstitialAd.Paid -= OnInterstitialPaid;
        _interstitialAd.Destroy();
        _interstitialAd = null;
    }

    private void OnInterstitialAnswer(IBackfillCard? ad, string? error)
    {
        _isInterstitialAdLoading = false;
        if (Received("Interstitial", ad, error) is not { } loaded)
        {
            // A failure counts one attempt and waits: the first gives 2 seconds, the second 4. A
            // loaded card sets the count back to 0.
            this.AfterRealSeconds(AdRetries.NextDelay(ref _retryAttemptInterstitialAd), RequestInterstitialAd);
            return;
        }

        (_interstitialAd, _retryAttemptInterstitialAd) = (loaded, 0);
        loaded.Closed += OnInterstitialClosed;
        loaded.ShowFailed += OnInterstitialShowFailed;
        loaded.Paid += OnInterstitialPaid;
    }

    private void OnInterstitialClosed() => ThreadDispatcher.AddAction(() =>
    {
        Log.Info("Interstitial ad full screen content closed.");
        EndInterstitial(wasShown: true);
    });

    private void OnInterstitialShowFailed(string error) => ThreadDispatcher.AddAction(() =>
    {
        Log.Error("Interstitial ad failed to open full screen content with error : " + error);
        EndInterstitial(wasShown: false);
    });

    private void OnInterstitialPaid(double value, string currency) => ThreadDispatcher.AddAction(() =>
    {
        Log.Info($"Interstitial ad paid {value} {currency}.");
        InterstitialAdPaid?.Invoke();
    });

    private void EndInterstitial(bool wasShown)
    {
        // The field is cleared before the request, because RequestInterstitialAd returns early
        // while it is set. The local copy is invoked last, so a caller that asks for another
        // showing from its callback is not taken for one that is still waiting.
        var waiting = _interstitialAdCallback;
        _interstitialAdCallback = null;
        RequestInterstitialAd();
        waiting?.Invoke(wasShown);
    }
}
