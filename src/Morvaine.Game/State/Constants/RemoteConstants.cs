/*
 * Pairs each remote setting with a default, which FillUnset puts into the matching field of a
 * settings record wherever that field is still unset. The constants share their names with the
 * keys in RCParameters and with the fields of RemoteConfigsData. A new setting therefore needs a
 * key, a field, a default and a Fill line; without the last, its default is never applied here.
 */
namespace Morvaine.Game;

/// <summary>What each remote setting is until the server says otherwise.</summary>
public static class RemoteConstants
{
    public const int RATE_SCREEN_SHOW_0 = 5;
    public const int RATE_SCREEN_SHOW_1 = 20;
    public const int RATE_SCREEN_SHOW_2 = 35;
    public const int INTERSTITIAL_ADS_SHOW_DURATION = 60;
    public const int MIN_RUN_COUNT_FOR_ADS_SHOW = 3;
    public const int BANNER_ADS_SHOW = 2;
    public const int REWARDED_ADS_COUNT_FOR_CONTINUE = 5;
    public const int INTERSTITIAL_ADS_SHOW_AT_FIRST_RUN = 0;
    public const int BOOSTERS_PRICE_VERSION = 0;
    public const int INTERSTITIAL_ADS_SHOW_WHEN = 0;
    public const int MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW = 10;
    public const int MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW = 5;
    public const int DIFFICULTY_TEST = 0;
    public const int RACE_BUTTON_ENABLE = 1;
    public const int PHOTON_VERSION = 1;
    public const int INTERNET_REQUIREMENT = 1;
    public const int ODEEO_SHOW = 1;
    public const int ODEEO_SHOW_MIN_DEATH = 5;
    public const int ODEEO_SHOW_FREQ = 3;
    /// <summary>
    /// The lowest season that LeaderboardConstants.GetWinnerNames can look up: 23 - 23 is index 0,
    /// and a smaller number would throw.
    /// </summary>
    public const int SEASON = 23;
    public const int UI_SCREEN_TEST = 0;
    /// <summary>
    /// Equal to the constant of the same name in GiftConstants but written out separately, so
    /// changing one does not change the other.
    /// </summary>
    public const int CONSECUTIVE_DAY_COUNT_FOR_GIFT = 4;

    /// <summary>Gives every setting that is not set its default. On a new record, that is all of them.</summary>
    public static RemoteConfigsData FillUnset(RemoteConfigsData data)
    {
        // Each setting is passed by ref so that Fill can write to the record's own field, which is
        // why these members have to be fields and not properties. Each call gets one field and its
        // own default, so a mismatched pair would still compile if the types agree.
        Unset.Fill(ref data.RATE_SCREEN_SHOW_0, RATE_SCREEN_SHOW_0);
        Unset.Fill(ref data.RATE_SCREEN_SHOW_1, RATE_SCREEN_SHOW_1);
        Unset.Fill(ref data.RATE_SCREEN_SHOW_2, RATE_SCREEN_SHOW_2);
        Unset.Fill(ref data.INTERSTITIAL_ADS_SHOW_DURATION, INTERSTITIAL_ADS_SHOW_DURATION);
        Unset.Fill(ref data.MIN_RUN_COUNT_FOR_ADS_SHOW, MIN_RUN_COUNT_FOR_ADS_SHOW);
        Unset.Fill(ref data.INTERSTITIAL_ADS_SHOW_AT_FIRST_RUN, INTERSTITIAL_ADS_SHOW_AT_FIRST_RUN);
        Unset.Fill(ref data.BANNER_ADS_SHOW, BANNER_ADS_SHOW);
        Unset.Fill(ref data.REWARDED_ADS_COUNT_FOR_CONTINUE, REWARDED_ADS_COUNT_FOR_CONTINUE);
        Unset.Fill(ref data.BOOSTERS_PRICE_VERSION, BOOSTERS_PRICE_VERSION);
        Unset.Fill(ref data.INTERSTITIAL_ADS_SHOW_WHEN, INTERSTITIAL_ADS_SHOW_WHEN);
        Unset.Fill(ref data.MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW, MIN_RUN_COUNT_FOR_BUTTON_10X_CHALLENGE_SHOW);
        Unset.Fill(ref data.MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW, MIN_RUN_COUNT_FOR_BUTTON_TRELK_BIRD_SHOW);
        Unset.Fill(ref data.DIFFICULTY_TEST, DIFFICULTY_TEST);
        Unset.Fill(ref data.RACE_BUTTON_ENABLE, RACE_BUTTON_ENABLE);
        Unset.Fill(ref data.PHOTON_VERSION, PHOTON_VERSION);
        Unset.Fill(ref data.INTERNET_REQUIREMENT, INTERNET_REQUIREMENT);
        Unset.Fill(ref data.ODEEO_SHOW, ODEEO_SHOW);
        Unset.Fill(ref data.ODEEO_SHOW_MIN_DEATH, ODEEO_SHOW_MIN_DEATH);
        Unset.Fill(ref data.ODEEO_SHOW_FREQ, ODEEO_SHOW_FREQ);
        Unset.Fill(ref data.SEASON, SEASON);
        Unset.Fill(ref data.UI_SCREEN_TEST, UI_SCREEN_TEST);
        Unset.Fill(ref data.CONSECUTIVE_DAY_COUNT_FOR_GIFT, CONSECUTIVE_DAY_COUNT_FOR_GIFT);
        // Handing the record back lets a caller fill and use it in one expression.
        return data;
    }
}
