namespace Morvaine.Game;

public sealed partial class FirebaseEvents
{
    // The wrong way round, but the reports that read these names know it.
    private static string InternetText => Device.IsNetworkReachable ? "OFF" : "ON";

    public void InterstitialAdsShow() => Send("c_interstitial_shown");

    public void RewardedAdsShow(RewardTypes rewardType, bool isBackFill)
    {
        var suffix = isBackFill ? "_bf" : "";
        if (KindOf(rewardType) is { } kind)
            Send("c_rewarded_" + kind + suffix);
        Send("c_rewarded_shown" + suffix);
    }

    public void TestInterstitialStartRun()
    {
        Send("t_interstitial_start_run");
        Send("t_interstitial_start_run_int_" + InternetText);
    }

    public void TestInterstitialBackToLobby() => Send("t_interstitial_multiplayer_back_to_lobby");

    public void TestInterstitialAdsRequest(GameType gameType)
    {
        Send("t_interstitial_ads_request");
        Send("t_interstitial_ads_request_" + gameType);
        Send("t_interstitial_ads_request_int_" + InternetText);
    }

    public void TestInterstitialAdsRequestResult(string result) => Send("t_interstitial_ads_result_" + result);

    public void TestInterstitialAdsLoaded() => Send("t_interstitial_ads_loaded");

    public void TestInterstitialAdsDissmissed() => Send("t_interstitial_ads_dissmissed");

    public void TestInterstitialAdsFailedLoad(string errorCode) => Send("t_interstitial_ads_fail_" + Cut(errorCode, 15));

    public void TestInterstitialAdsFailedDisplay(string errorCode) =>
        Send("t_interstitial_ads_dispFail_" + (errorCode.Length > 11 ? errorCode[..10] : errorCode));

    public void TestTimeScale(string methodName, int value) => Send($"t_test_timeScale_{methodName}_{value}");

    private static string? KindOf(RewardTypes rewardType) => rewardType switch
    {
        RewardTypes.CHECKPOINT => "levelend",
        RewardTypes.CHECKPOINT_10X_CHALLENGE => "continue_10x_challenge",
        RewardTypes.CUBE_POINTS_1000_START_MENU => "cubepoints",
        RewardTypes.CUBE_POINTS_1000_DEATH_MENU => "cubepoints_death_menu",
        RewardTypes.CUBE_POINTS_1000_SHOP_MENU => "cubepoints_shop_menu",
        RewardTypes.CUBE_POINTS_1000_RACE => "cubepoints_race",
        RewardTypes.START_10X_CHALLENGE => "start_10x_challenge",
        RewardTypes.START_TRELK_BIRD => "start_trelk_bird",
        RewardTypes.TRELK_BIRD_PLAY_AGAIN => "play_again_trelk_bird",
        RewardTypes.DOUBLE_CUBE_POINTS_OFFER => "double_cube_points_offer",
        RewardTypes.SPECIAL_OFFER_CUBE_POINTS => "special_offer_cp",
        _ => null,
    };
}
