/*
 * Fixes the strings that name the remote settings, so that code refers to a constant and not to a
 * spelling. Each constant has a namesake in RemoteConstants that holds its default, and a setting
 * added or renamed here needs the same change there. The strings follow no single pattern, so a
 * key cannot be worked out from the constant's name.
 */
namespace Morvaine.Game;

/// <summary>The keys of the remote settings.</summary>
public static class RCParameters
{
    /// <summary>
    /// The number comes after the platform suffix in these three keys, not before it as in the
    /// constant's name.
    /// </summary>
    public const string RATE_SCREEN_SHOW_0 = "rate_screen_show_game_android_0";
    public const string RATE_SCREEN_SHOW_1 = "rate_screen_show_game_android_1";
    public const string RATE_SCREEN_SHOW_2 = "rate_screen_show_game_android_2";
    public const string INTERSTITIAL_ADS_SHOW_DURATION = "interstitial_ads_show_duration_game_android";
    public const string MIN_RUN_COUNT_FOR_ADS_SHOW = "min_run_count_for_ads_show_game_android";
    public const string INTERSTITIAL_ADS_SHOW_AT_FIRST_RUN = "interstitial_ads_show_at_first_run_game_android";
    public const string BANNER_ADS_SHOW = "banner_ads_show_game_android";
    public const string REWARDED_ADS_COUNT_FOR_CONTINUE = "rewarded_ads_count_for_continue_game_android";
    /// <summary>
    /// The key leaves out the word "version" that the constant has.
    /// </summary>
    public const string BOOSTERS_PRICE_VERSION = "boosters_price_game_android";
    public const string INTERSTITIAL_ADS_SHOW_WHEN = "interstitial_ads_show_when_game_android";
    public const string MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW = "min_run_count_for_button_10x_challenge_show_game_android";
    public const string MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW = "min_run_count_for_button_trelk_bird_show_game_android";
    public const string DIFFICULTY_TEST = "difficulty_test_game_android";
    /// <summary>
    /// From here on the suffix is "_android" alone, without the "_game" of the keys above.
    /// </summary>
    public const string RACE_BUTTON_ENABLE = "race_button_enable_android";
    public const string PHOTON_VERSION = "photon_version_android";
    public const string INTERNET_REQUIREMENT = "internet_requirement_android";
    public const string ODEEO_SHOW = "odeeo_show_android";
    public const string ODEEO_SHOW_MIN_DEATH = "odeeo_show_min_death_android";
    public const string ODEEO_SHOW_FREQ = "odeeo_show_freq_android";
    public const string UI_SCREEN_TEST = "ui_screen_test_android";
    public const string CONSECUTIVE_DAY_COUNT_FOR_GIFT = "consecutive_day_count_for_gift_android";
    /// <summary>
    /// The only key with no platform suffix.
    /// </summary>
    public const string SEASON = "season";
}
