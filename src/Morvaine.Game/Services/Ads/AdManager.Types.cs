/*
 * Defines the answers, states and positions used with the ad facade. ShowRewardedAd takes Rewarded
 * and Cancelled as final and sends the other results on to the backfill, and BannerPosition is the
 * key of both place tables.
 */
namespace DevezEdariz.HalvoLibs.AdsManager.Core;

public sealed partial class AdManager
{
    public enum RewardedAdResult
    {
        NotInitialized,
        NotLoaded,
        Rewarded,
        Cancelled,
        FailedToDisplay,
        FailedToLoad,
    }

    public enum InitState
    {
        NotInitialized,
        Initializing,
        Initialized,
    }

    public enum BannerPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        CenterLeft,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }
}
