/*
 * Stores the remote settings as integers that start at Unset.Value, so that a setting never
 * received can be told from one received as 0. At start-up RecordSetUp loads the record, or makes
 * a new one, has RemoteConstants.FillUnset go over it and saves it again. A real setting of -1
 * could not be told from a missing one.
 */
namespace SimpleSaveLoad;

/// <summary>The remote settings as they were last fetched.</summary>
[Serializable]
public sealed class RemoteConfigsData
{
    public int RATE_SCREEN_SHOW_0 = Unset.Value;
    public int RATE_SCREEN_SHOW_1 = Unset.Value;
    public int RATE_SCREEN_SHOW_2 = Unset.Value;
    public int INTERSTITIAL_ADS_SHOW_DURATION = Unset.Value;
    public int MIN_RUN_COUNT_FOR_ADS_SHOW = Unset.Value;
    public int INTERSTITIAL_ADS_SHOW_AT_FIRST_RUN = Unset.Value;
    public int BANNER_ADS_SHOW = Unset.Value;
    public int REWARDED_ADS_COUNT_FOR_CONTINUE = Unset.Value;
    public int BOOSTERS_PRICE_VERSION = Unset.Value;
    public int INTERSTITIAL_ADS_SHOW_WHEN = Unset.Value;
    public int MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW = Unset.Value;
    public int MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW = Unset.Value;
    public int DIFFICULTY_TEST = Unset.Value;
    public int RACE_BUTTON_ENABLE = Unset.Value;
    public int PHOTON_VERSION = Unset.Value;
    public int INTERNET_REQUIREMENT = Unset.Value;
    public int ODEEO_SHOW = Unset.Value;
    public int ODEEO_SHOW_MIN_DEATH = Unset.Value;
    public int ODEEO_SHOW_FREQ = Unset.Value;
    public int SEASON = Unset.Value;
    public int UI_SCREEN_TEST = Unset.Value;
    public int CONSECUTIVE_DAY_COUNT_FOR_GIFT = Unset.Value;
}
