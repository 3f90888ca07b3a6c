/*
 * Sets what boosters cost to buy and to upgrade, what the ad rewards pay, and the effect time at
 * each level. Entry n of a price table is the cost of leaving level n, so each filled price table
 * is one entry shorter than its table of effect times.
 */
using System.Collections.Immutable;

namespace Morvaine.Game;

/// <summary>Prices are in cube points and "_v0" names their generation. Tables are indexed by the upgrade level.</summary>
public static class BoostersConstants
{
    public const int GROUND_SAFE_BUY_PRICE_v0 = 400;
    public const int SLOW_MO_BUY_PRICE_v0 = 600;
    public const int INVISIBLE_BUY_PRICE_v0 = 800;
    public const int KILL_THINGS_BUY_PRICE_v0 = 1000;

    public const int BOOSTER_AD_REWARD_CUBE_POINTS = 1000;
    public const int SPECIAL_OFFER_AD_REWARD_CUBE_POINTS = 2000;
    public const int BOOSTER_COUNT_AT_START = 1;

    public static readonly ImmutableArray<int> GROUND_SAFE_UPGRADE_PRICES_v0 = [700, 900, 1200, 1400, 1700];
    public static readonly ImmutableArray<int> SLOW_MO_UPGRADE_PRICES_v0 = [800, 1000, 1300, 1600, 1900];
    public static readonly ImmutableArray<int> INVISIBLE_UPGRADE_PRICES_v0 = [1000, 1200, 1500, 1800, 2500];
    /// <summary>
    /// Empty, so there is no upgrade step to sell and reading any index throws.
    /// </summary>
    public static readonly ImmutableArray<int> KILL_THINGS_UPGRADE_PRICES_v0 = [];

    /// <summary>
    /// Level 0 has a time too: 6 before any upgrade, 16 after all five.
    /// </summary>
    public static readonly ImmutableArray<int> GROUND_SAFE_EFFECT_TIMES = [6, 8, 10, 12, 14, 16];
    public static readonly ImmutableArray<int> SLOW_MO_EFFECT_TIMES = [6, 8, 10, 12, 14, 16];
    public static readonly ImmutableArray<int> INVISIBLE_EFFECT_TIMES = [6, 8, 10, 12, 14, 16];

    /// <summary>
    /// Static fields are initialised in textual order, so the price tables must stay above these
    /// lines: Length throws on an ImmutableArray that has not been assigned yet.
    /// </summary>
    public static readonly int BOOSTER_GROUND_SAFE_UPGRADE_MAXIMUM = GROUND_SAFE_UPGRADE_PRICES_v0.Length;
    public static readonly int BOOSTER_SLOW_MO_UPGRADE_MAXIMUM = SLOW_MO_UPGRADE_PRICES_v0.Length;
    public static readonly int BOOSTER_INVISIBLE_UPGRADE_MAXIMUM = INVISIBLE_UPGRADE_PRICES_v0.Length;
}
