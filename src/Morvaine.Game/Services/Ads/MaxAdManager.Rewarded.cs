/*
 * Shows the mediation's rewarded advertisement and turns its events into one of the
 * RewardedAdResult answers. ShowRewardedAd answers at once when nothing can be shown; otherwise it
 * stores the callback, and the reward, hide or failure events answer through it. The next load is
 * requested when an advertisement is hidden or fails to display, and after a delay when a load
 * fails. Both the reward and the hide handler depend on _isRewarded, which ShowRewardedAd resets.
 */
using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace DevezEdariz.HalvoLibs.AdsManager.Core;

public sealed partial class MaxAdManager
{
    private InitState _rewardedInitializationState;
    private Action<RewardedAdResult>? _rewardedAdCallback;
    private int _retryAttemptRewarded;
    private bool _isRewarded;

    private static string RewardedAdUnitId => ADManagerSettings.MaxRewardedAdUnitId;

    private static IMediatedCard Rewarded => Mediation.Rewarded;

    public bool IsRewardedReady() => Rewarded.IsReady(RewardedAdUnitId);

    public void ShowRewardedAd(Action<RewardedAdResult>? rewardedAdCallback)
    {
        // Reset for the new showing, or a reward from the one before would keep
        // OnRewardedAdHiddenEvent from answering Cancelled.
        _isRewarded = false;
        if (_initializationState != InitState.Initialized)
        {
            Log.Info($"ShowRewardedAd() --> {_initializationState}!");
            rewardedAdCallback?.Invoke(RewardedAdResult.NotInitialized);
        }
        else if (_rewardedInitializationState == InitState.NotInitialized)
        {
            InitializeRewardedAds();
            rewardedAdCallback?.Invoke(RewardedAdResult.NotInitialized);
        }
        else if (!IsRewardedReady())
        {
            rewardedAdCallback?.Invoke(RewardedAdResult.NotLoaded);
            LoadRewardedAd();
        }
        else
        {
            // Stored before Show, so that an event raised during the call finds it.
            _rewardedAdCallback = rewardedAdCallback;
            Rewarded.Show(RewardedAdUnitId);
        }
    }

    private static void LoadRewardedAd() => Rewarded.Load(RewardedAdUnitId);

    private void InitializeRewardedAds()
    {
        Rewarded.Loaded += OnRewardedAdLoadedEvent;
        Rewarded.LoadFailed += OnRewardedAdFailedToLoadEvent;
        Rewarded.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        Rewarded.Displayed += OnRewardedAdDisplayedEvent;
        Rewarded.Hidden += OnRewardedAdHiddenEvent;
        Rewarded.RewardEarned += OnRewardedAdReceivedRewardEvent;
        Rewarded.Paid += AdRevenuePaid;
        LoadRewardedAd();
        // Marks the handlers as attached, so ShowRewardedAd does not attach them a second time.
        _rewardedInitializationState = InitState.Initialized;
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        _retryAttemptRewarded = 0;
        RewardedAdLoaded?.Invoke();
    }

    private void OnRewardedAdFailedToLoadEvent(string adUnitId, string error)
    {
        this.AfterRealSeconds(AdRetries.NextDelay(ref _retryAttemptRewarded), LoadRewardedAd);
        // The retry is already scheduled here, and a caller still held in the field is told now
        // instead of waiting for it.
        PendingAnswer.Give(ref _rewardedAdCallback, RewardedAdResult.FailedToLoad);
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, string error)
    {
        // The sound needs no restoring on this path, since muting waits for the displayed event.
        LoadRewardedAd();
        PendingAnswer.Give(ref _rewardedAdCallback, RewardedAdResult.FailedToDisplay);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo) => _audioMuteStateSetter?.Invoke(true);

    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        LoadRewardedAd();
        _audioMuteStateSetter?.Invoke(false);
        // After a reward the caller already has its answer, so a close counts as Cancelled only
        // without one.
        if (!_isRewarded)
            PendingAnswer.Give(ref _rewardedAdCallback, RewardedAdResult.Cancelled);
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdInfo adInfo)
    {
        // Set before the answer is given, so the hide event that follows knows of the reward.
        _isRewarded = true;
        PendingAnswer.Give(ref _rewardedAdCallback, RewardedAdResult.Rewarded);
    }
}
