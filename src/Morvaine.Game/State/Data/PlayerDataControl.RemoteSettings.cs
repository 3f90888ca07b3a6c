/*
 * Holds the settings that can be changed from outside the game, such as advert timing, button
 * thresholds and the rating prompt. Each property is a view onto REMOTE_CONFIGS_DATA. That record
 * starts out filled by RemoteConstants, is replaced by LoadRemoteConfigsData from the file, and is
 * replaced again when SaveRemoteConfigsData takes a new one. The last step also passes the gift's
 * day count on to the daily actions, which are told of it separately.
 */
namespace Zor.SaveSystem;

public sealed partial class PlayerDataControl
{
    /// <summary>
    /// FillUnset runs on the new record so that settings read before the first load do not come
    /// from a bare one.
    /// </summary>
    public RemoteConfigsData REMOTE_CONFIGS_DATA { get; private set; } = RemoteConstants.FillUnset(new());

    /// <summary>
    /// This and the next two are compared with the rating counter in
    /// DefaultDataControl.IsRateUsScreenShow. Any one of them can match, so they need no particular
    /// order, and equal values simply ask once.
    /// </summary>
    public int RateScreenShow0
    {
        get => REMOTE_CONFIGS_DATA.RATE_SCREEN_SHOW_0;
        set => REMOTE_CONFIGS_DATA.RATE_SCREEN_SHOW_0 = value;
    }

    public int RateScreenShow1
    {
        get => REMOTE_CONFIGS_DATA.RATE_SCREEN_SHOW_1;
        set => REMOTE_CONFIGS_DATA.RATE_SCREEN_SHOW_1 = value;
    }

    public int RateScreenShow2
    {
        get => REMOTE_CONFIGS_DATA.RATE_SCREEN_SHOW_2;
        set => REMOTE_CONFIGS_DATA.RATE_SCREEN_SHOW_2 = value;
    }

    /// <summary>
    /// As with the other setters here, writing changes memory only, and the next load or fetched
    /// record overwrites it.
    /// </summary>
    public int InterstitialAdsShowDuration
    {
        get => REMOTE_CONFIGS_DATA.INTERSTITIAL_ADS_SHOW_DURATION;
        set => REMOTE_CONFIGS_DATA.INTERSTITIAL_ADS_SHOW_DURATION = value;
    }

    public int MinRunCountForAdsShow
    {
        get => REMOTE_CONFIGS_DATA.MIN_RUN_COUNT_FOR_ADS_SHOW;
        set => REMOTE_CONFIGS_DATA.MIN_RUN_COUNT_FOR_ADS_SHOW = value;
    }

    public int InterstitialAdsShowAtFirstRun
    {
        get => REMOTE_CONFIGS_DATA.INTERSTITIAL_ADS_SHOW_AT_FIRST_RUN;
        set => REMOTE_CONFIGS_DATA.INTERSTITIAL_ADS_SHOW_AT_FIRST_RUN = value;
    }

    public int BannerAdsShow { get => REMOTE_CONFIGS_DATA.BANNER_ADS_SHOW; set => REMOTE_CONFIGS_DATA.BANNER_ADS_SHOW = value; }

    public int RewardedAdsCountForContinue
    {
        get => REMOTE_CONFIGS_DATA.REWARDED_ADS_COUNT_FOR_CONTINUE;
        set => REMOTE_CONFIGS_DATA.REWARDED_ADS_COUNT_FOR_CONTINUE = value;
    }

    public int BoostersPriceVersion
    {
        get => REMOTE_CONFIGS_DATA.BOOSTERS_PRICE_VERSION;
        set => REMOTE_CONFIGS_DATA.BOOSTERS_PRICE_VERSION = value;
    }

    public int InterstitialAdsShowWhen
    {
        get => REMOTE_CONFIGS_DATA.INTERSTITIAL_ADS_SHOW_WHEN;
        set => REMOTE_CONFIGS_DATA.INTERSTITIAL_ADS_SHOW_WHEN = value;
    }

    public int MinRunCountForButton10XChallengeShow
    {
        get => REMOTE_CONFIGS_DATA.MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW;
        set => REMOTE_CONFIGS_DATA.MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW = value;
    }

    public int MinRunCountForButtonTrelkBirdShow
    {
        get => REMOTE_CONFIGS_DATA.MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW;
        set => REMOTE_CONFIGS_DATA.MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW = value;
    }

    public int RaceButtonEnable
    {
        get => REMOTE_CONFIGS_DATA.RACE_BUTTON_ENABLE;
        set => REMOTE_CONFIGS_DATA.RACE_BUTTON_ENABLE = value;
    }

    public int PhotonVersion { get => REMOTE_CONFIGS_DATA.PHOTON_VERSION; set => REMOTE_CONFIGS_DATA.PHOTON_VERSION = value; }

    public int InternetRequirement
    {
        get => REMOTE_CONFIGS_DATA.INTERNET_REQUIREMENT;
        set => REMOTE_CONFIGS_DATA.INTERNET_REQUIREMENT = value;
    }

    public int OdeeoShow { get => REMOTE_CONFIGS_DATA.ODEEO_SHOW; set => REMOTE_CONFIGS_DATA.ODEEO_SHOW = value; }

    public int OdeeoShowMinDeath
    {
        get => REMOTE_CONFIGS_DATA.ODEEO_SHOW_MIN_DEATH;
        set => REMOTE_CONFIGS_DATA.ODEEO_SHOW_MIN_DEATH = value;
    }

    public int OdeeoShowFreq { get => REMOTE_CONFIGS_DATA.ODEEO_SHOW_FREQ; set => REMOTE_CONFIGS_DATA.ODEEO_SHOW_FREQ = value; }

    public int UIScreenTest { get => REMOTE_CONFIGS_DATA.UI_SCREEN_TEST; set => REMOTE_CONFIGS_DATA.UI_SCREEN_TEST = value; }

    /// <summary>
    /// The daily gift does not follow this property by itself; SaveRemoteConfigsData hands the
    /// value over.
    /// </summary>
    public int ConsecutiveDayCountForGift
    {
        get => REMOTE_CONFIGS_DATA.CONSECUTIVE_DAY_COUNT_FOR_GIFT;
        set => REMOTE_CONFIGS_DATA.CONSECUTIVE_DAY_COUNT_FOR_GIFT = value;
    }

    /// <summary>
    /// Best distances are indexed by LeaderboardConstants.CURRENT_SEASON, not by this value, so a
    /// change here does not move them to another season's slot.
    /// </summary>
    public int Season { get => REMOTE_CONFIGS_DATA.SEASON; set => REMOTE_CONFIGS_DATA.SEASON = value; }

    public void LoadRemoteConfigsData()
    {
        // The whole record is swapped, so values set in memory are dropped. The result must not be
        // null, as the log line below already reads Season through it.
        REMOTE_CONFIGS_DATA = SaveLoad.Instance.LoadData<RemoteConfigsData>(FileNames.REMOTE_CONFIG_DATA_NAME)!;
        Log.Info("SEASON: " + Season);
    }

    /// <summary>Takes a complete record, as a fetch builds it.</summary>
    public void SaveRemoteConfigsData(RemoteConfigsData remoteConfigsData)
    {
        // Written first, because the reload below reads this same file. If the write throws, the
        // settings in memory and the gift action stay as they were.
        SaveLoad.Instance.SaveData(remoteConfigsData, FileNames.REMOTE_CONFIG_DATA_NAME);
        // Makes the settings in use the ones read back from the file, as a later start of the game
        // would read them.
        LoadRemoteConfigsData();
        // Has to follow the reload: ConsecutiveDayCountForGift reads the current record, so any
        // earlier it would pass on the old count.
        DailyControls.DailyActions.OverrideVariablesInAnyScene(
            DailyControls.DailyActionNames.Gift, 1, ConsecutiveDayCountForGift);
        Log.Info("Remote settings saved.");
    }
}
