/*
 * Offers rewarded advertisements from one or two backfill units, each with its own card, callback
 * and retry count. CreateRewardedElements builds the units once the backfill has started, and
 * ShowRewardedAd asks them in order until one takes the callback. Inside a unit, a showing runs
 * from ShowRewardedAd through the reward, close or failure events to End, which frees the unit and
 * requests the next card. The events hand their work to the main thread before they touch that
 * state.
 */
using DevezEdariz.HalvoLibs.Utilities;
using static DevezEdariz.HalvoLibs.AdsManager.Core.AdManager;

namespace DevezEdariz.HalvoLibs.AdsManager.Core;

public sealed partial class AdMobManager
{
    /// <summary>
    /// Empty until the backfill has started, so IsRewardedAdReady is false until then.
    /// </summary>
    private RewardedAdElement[] _rewardedAdElements = [];

    public event Action? RewardedAdLoaded;

    public event Action? RewardedAdPaid;

    public bool IsRewardedAdReady => _rewardedAdElements.Any(element => element.IsRewardedAdReady);

    private static string RewardedAdUnitId => ADManagerSettings.AdMobRewardedAdUnitId;

    private static string RewardedAdUnitIdSecond => ADManagerSettings.AdMobRewardedAdUnitIdSecond;

    public void ShowRewardedAd(Action<RewardedAdResult>? callback)
    {
        if (_initializationState != InitState.Initialized)
        {
            Log.Info($"ShowRewardedAd() --> {_initializationState}!");
            callback?.Invoke(RewardedAdResult.NotInitialized);
            return;
        }

        // The first unit is preferred. If it is busy or has no card that can be shown, the second
        // one, where there is one, gets the same callback; if no unit takes it, the answer is
        // NotLoaded.
        foreach (var element in _rewardedAdElements)
        {
            if (element.ShowRewardedAd(callback))
                return;
        }

        callback?.Invoke(RewardedAdResult.NotLoaded);
    }

    private void CreateRewardedElements()
    {
        // Index 0 gets the first unit id; index 1 exists if the setting asks for it and gets the
        // second.
        _rewardedAdElements = ADManagerSettings.IsAdMob2NdRewardedBackFillUse ? [new(), new()] : [new()];
        foreach (var (index, element) in _rewardedAdElements.Index())
            element.InitRewardedElement(this, index == 0 ? RewardedAdUnitId : RewardedAdUnitIdSecond);
    }

    /// <summary>One rewarded unit, kept loaded.</summary>
    private sealed class RewardedAdElement
    {
        /// <summary>A reward that arrives this soon after the close still counts.</summary>
        private const float LateRewardSeconds = 1;

        /// <summary>
        /// An element is no Component, so it borrows the manager to run delayed work and to raise
        /// the events.
        /// </summary>
        private AdMobManager _parent = null!;
        private string _rewardedAdUnitId = "";
        private IBackfillCard? _rewardedAd;
        private Action<RewardedAdResult>? _rewardedAdCallback;
        private int _retryAttemptRewardedAd;
        private bool _isRewardedAdLoading;
        /// <summary>
        /// Feeds the log line after the close; the answer itself travels through
        /// _rewardedAdCallback.
        /// </summary>
        private bool _isRewardedAdRewardEarned;

        // From a showing until its end has been dealt with. Touching the unit meanwhile would lose or mix up its answer.
        private bool isBusy;

        public bool IsRewardedAdReady => !isBusy && _rewardedAd is { CanShow: true };

        public void InitRewardedElement(AdMobManager parent, string unitId)
        {
            (_parent, _rewardedAdUnitId) = (parent, unitId);
            RequestRewardedAd();
        }

        /// <returns>Whether it is showing, and will answer.</returns>
        public bool ShowRewardedAd(Action<RewardedAdResult>? callback)
        {
            if (isBusy || _rewardedAd is null)
                return false;
            if (!_rewardedAd.CanShow)
            {
                // A held card that cannot be shown is replaced here, while the caller goes on to
                // the next unit.
                if (!_isRewardedAdLoading)
                    RequestRewardedAd();
                return false;
            }

            (isBusy, _isRewardedAdRewardEarned, _rewardedAdCallback) = (true, false, callback);
            // The busy flag and the callback are stored before this call, so whatever Show sets
            // off finds them in place.
            _rewardedAd.Show(OnRewardEarned);
            return true;
        }

        public void RequestRewardedAd()
        {
            try
            {
                if (_rewardedAd is not null)
                    DestroyRewardedAd();
                Log.Info("Loading rewarded ad.");
                _isRewardedAdLoading = true;
                Backfill.LoadRewarded(_rewardedAdUnitId, (ad, error) => ThreadDispatcher.AddAction(() => OnAnswer(ad, error)));
            }
            catch (Exception exception)
            {
                Log.Error("RequestRewardedAd() --> " + exception);
            }
        }

        public void DestroyRewardedAd()
        {
            Log.Info("Destroying rewarded ad.");
            _isRewardedAdLoading = false;
            if (_rewardedAd is null)
                return;
            _rewardedAd.Closed -= HandleRewardedAdClosed;
            _rewardedAd.ShowFailed -= OnShowFailed;
            _rewardedAd.Paid -= OnPaid;
            _rewardedAd.Destroy();
            _rewardedAd = null;
        }

        private void OnAnswer(IBackfillCard? ad, string? error)
        {
            _isRewardedAdLoading = false;
            if (Received("Rewarded", ad, error) is not { } loaded)
            {
                // The third failure in a row waits 8 seconds; a loaded card sets the count back to
                // 0.
                _parent.AfterRealSeconds(AdRetries.NextDelay(ref _retryAttemptRewardedAd), RequestRewardedAd);
                PendingAnswer.Give(ref _rewardedAdCallback, RewardedAdResult.FailedToLoad);
                return;
            }

            (_rewardedAd, _retryAttemptRewardedAd) = (loaded, 0);
            loaded.Closed += HandleRewardedAdClosed;
            loaded.ShowFailed += OnShowFailed;
            loaded.Paid += OnPaid;
            _parent.RewardedAdLoaded?.Invoke();
        }

        private void OnRewardEarned(double amount, string type) => ThreadDispatcher.AddAction(() =>
        {
            Log.Info($"Rewarded ad granted a reward: {amount} {type}");
            _isRewardedAdRewardEarned = true;
            // The reward is answered at once, without waiting for the close. The unit stays busy
            // until End.
            PendingAnswer.Give(ref _rewardedAdCallback, RewardedAdResult.Rewarded);
        });

        private void HandleRewardedAdClosed() => ThreadDispatcher.AddAction(() =>
        {
            Log.Info("HandleRewardedAdClosed() called");
            Log.Info("Rewarded Close 1 saniye bekleyecek...");
            // Reward and close are separate events that may come in either order. If the reward
            // comes 0.4 seconds after the close, this wait lets it answer Rewarded before End
            // offers Cancelled. The unit refuses new showings meanwhile.
            _parent.AfterRealSeconds(LateRewardSeconds, () =>
            {
                Log.Info("Rewarded ad full screen content closed. : " + _isRewardedAdRewardEarned);
                End(RewardedAdResult.Cancelled);
            });
        });

        private void OnShowFailed(string error) => ThreadDispatcher.AddAction(() =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + error);
            End(RewardedAdResult.FailedToDisplay);
        });

        private void OnPaid(double value, string currency) => ThreadDispatcher.AddAction(() =>
        {
            Log.Info($"Rewarded ad paid {value} {currency}.");
            _parent.RewardedAdPaid?.Invoke();
        });

        /// <summary>
        /// Frees the unit, requests the next card and offers the answer last, so a caller that asks
        /// again from its callback meets a unit that is unlocked and has let go of the used card.
        /// </summary>
        private void End(RewardedAdResult unlessRewarded)
        {
            isBusy = false;
            RequestRewardedAd();
            PendingAnswer.Give(ref _rewardedAdCallback, unlessRewarded);
        }
    }
}
