/*
 * Turns random rolls into a gift that the player has a use for. Draw takes a roll, At finds its
 * gift by walking the weights, and IsUsable turns down a free play already held or an upgrade at
 * its maximum. IsUpgrade and Booster then tell PanelGiftBox how to give and show the result.
 */
namespace Morvaine.Game;

/// <summary>Which gift a draw gives, and what each gift is.</summary>
public static class GiftTable
{
    private const int MostDraws = 100;

    /// <summary>A gift that the player can use.</summary>
    public static GiftTypes Draw()
    {
        for (var i = 0; i < MostDraws; i++)
        {
            // A roll without a gift and a gift without a use both cost one of the tries.
            if (At(RND.GetInt(1, 100)) is { } gift && IsUsable(gift))
                return gift;
        }

        // Reached when all the tries have missed, so that a draw still ends, and with a gift.
        return GiftTypes.CP_0;
    }

    /// <summary>The weights add up to less than 100, so the highest rolls give nothing.</summary>
    public static GiftTypes? At(int roll)
    {
        for (var i = 0; i < GiftConstants.GIFT_PERCENT.Length; i++)
        {
            // If the first weights were 10 and 20, a roll of 10 would give gift 0, while 11 would
            // leave 1 and give gift 1. The index becomes the gift, so the weights must stand in
            // the order of GiftTypes.
            if ((roll -= GiftConstants.GIFT_PERCENT[i]) <= 0)
                return (GiftTypes)i;
        }

        return null;
    }

    /// <summary>
    /// Rests on the order of GiftTypes: a gift that is no upgrade has to come before this value.
    /// </summary>
    public static bool IsUpgrade(this GiftTypes gift) => gift >= GiftTypes.BOOSTER_UPGRADE_SAFE_GROUND;

    /// <summary>The booster that the gift adds to or upgrades, if any.</summary>
    public static BoosterTypes? Booster(this GiftTypes gift) => gift switch
    {
        GiftTypes.BOOSTER_SAFE_GROUND_1 or GiftTypes.BOOSTER_SAFE_GROUND_2 or GiftTypes.BOOSTER_UPGRADE_SAFE_GROUND =>
            BoosterTypes.GROUND_SAFE,
        GiftTypes.BOOSTER_INVISIBLE_1 or GiftTypes.BOOSTER_INVISIBLE_2 or GiftTypes.BOOSTER_UPGRADE_INVISIBLE =>
            BoosterTypes.INVISIBLE,
        GiftTypes.BOOSTER_SLOW_MO_1 or GiftTypes.BOOSTER_SLOW_MO_2 or GiftTypes.BOOSTER_UPGRADE_SLOW_MO => BoosterTypes.SLOW_MO,
        GiftTypes.BOOSTER_KILL_THINGS_1 or GiftTypes.BOOSTER_KILL_THINGS_2 => BoosterTypes.KILL_THINGS,
        _ => null,
    };

    private static bool IsUsable(GiftTypes gift)
    {
        var player = PlayerDataControl.Instance;
        return gift switch
        {
            GiftTypes.BOOSTER_FREE_PLAY_10X_CHALLENGE => !player.IsFreePlay10XChallenge,
            GiftTypes.BOOSTER_FREE_PLAY_TRELK_BIRD => !player.IsFreePlayTrelkBird,
            GiftTypes.BOOSTER_UPGRADE_SAFE_GROUND =>
                player.GroundSafeUpgradeLevel < BoostersConstants.BOOSTER_GROUND_SAFE_UPGRADE_MAXIMUM,
            GiftTypes.BOOSTER_UPGRADE_INVISIBLE =>
                player.InvisibleUpgradeLevel < BoostersConstants.BOOSTER_INVISIBLE_UPGRADE_MAXIMUM,
            GiftTypes.BOOSTER_UPGRADE_SLOW_MO => player.SlowMoUpgradeLevel < BoostersConstants.BOOSTER_SLOW_MO_UPGRADE_MAXIMUM,
            _ => true,
        };
    }
}
