/*
 * Shows one booster's count, prices, effect time and upgrade progress, and passes presses on to
 * the confirm steps of PanelBoosterMenu. SetItem loads the values into the fields and then writes
 * the labels and the bar. The buttons send the prices and level from these fields, so SetItem must
 * run before the first press and again after each purchase. Nothing is bought or saved here.
 */
using System.Collections.Immutable;

namespace Morvaine.Game;

/// <summary>One booster's row: what the player has of it, and what more would cost.</summary>
public sealed class BoosterMenuItem(BoosterTypes boosterType) : Component
{
    /// <summary>
    /// One price for each step, at the index of the level the step starts from. The length is
    /// therefore the highest level.
    /// </summary>
    private ImmutableArray<int> upgradePrices = [];
    private int boosterCount;
    private int buyPrice;
    private int upgradeLevel;
    private int currentEffectDuraiton;
    private int upgradeEffectDuraiton;
    /// <summary>
    /// Set in SetItem only, so UpgradeBooster and DisableIfFull go by the row as last drawn.
    /// </summary>
    private bool isUpgradeable;

    public required ProgressBar slUpgradeLevel { get; init; }

    /// <summary>None for a booster that acts at once.</summary>
    public required Label? TextEffectTime { get; init; }

    public required Label TextUpgradePrice { get; init; }

    public required Label TextBuyPrice { get; init; }

    public required Label TextBoosterCount { get; init; }

    public static int GetGroundSafeBuyPrice() => BoostersConstants.GROUND_SAFE_BUY_PRICE_v0;

    public static ImmutableArray<int> GetGroundSafeUpgradePrice() => BoostersConstants.GROUND_SAFE_UPGRADE_PRICES_v0;

    public static int GetSlowMoBuyPrice() => BoostersConstants.SLOW_MO_BUY_PRICE_v0;

    public static ImmutableArray<int> GetSlowMoUpgradePrice() => BoostersConstants.SLOW_MO_UPGRADE_PRICES_v0;

    public static int GetInvisibleBuyPrice() => BoostersConstants.INVISIBLE_BUY_PRICE_v0;

    public static ImmutableArray<int> GetInvisibleUpgradePrice() => BoostersConstants.INVISIBLE_UPGRADE_PRICES_v0;

    public static int GetKillThingsBuyPrice() => BoostersConstants.KILL_THINGS_BUY_PRICE_v0;

    public static ImmutableArray<int> GetKillThingsUpgradePrice() => BoostersConstants.KILL_THINGS_UPGRADE_PRICES_v0;

    public void SetItem()
    {
        LoadBoosterData();
        TextEffectTime?.Text = $"{currentEffectDuraiton}";
        TextBoosterCount.Text = $"{boosterCount}";
        TextBuyPrice.Text = PriceText.Of(buyPrice);
        // With four prices, level 2 shows the third price and a bar at 2 / 4 = 0.5. Level 4 is
        // past the last price, so the row shows the text for full and hides the bar.
        isUpgradeable = upgradeLevel < upgradePrices.Length;
        TextUpgradePrice.Text = isUpgradeable
            ? PriceText.Of(upgradePrices[upgradeLevel])
            : LanguageControl.Instance.GetText(DynamicTextKeys.FULL);
        slUpgradeLevel.Node.Active = isUpgradeable;
        slUpgradeLevel.Value = isUpgradeable ? (float)upgradeLevel / upgradePrices.Length : 1;
    }

    /// <summary>
    /// Picks the booster's two prices and its effect times, then reads what the player owns. The
    /// last arm takes any type not named above it and has no effect times, so both durations become
    /// 0.
    /// </summary>
    public void LoadBoosterData()
    {
        (buyPrice, upgradePrices, var effectTimes) = boosterType switch
        {
            BoosterTypes.GROUND_SAFE =>
                (GetGroundSafeBuyPrice(), GetGroundSafeUpgradePrice(), BoostersConstants.GROUND_SAFE_EFFECT_TIMES),
            BoosterTypes.SLOW_MO => (GetSlowMoBuyPrice(), GetSlowMoUpgradePrice(), BoostersConstants.SLOW_MO_EFFECT_TIMES),
            BoosterTypes.INVISIBLE =>
                (GetInvisibleBuyPrice(), GetInvisibleUpgradePrice(), BoostersConstants.INVISIBLE_EFFECT_TIMES),
            _ => (GetKillThingsBuyPrice(), GetKillThingsUpgradePrice(), []),
        };
        boosterCount = PlayerDataControl.Instance.BoosterCount(boosterType);
        // Keeps a stored level outside the table from reaching past its ends: -1 counts as 0, and
        // 6 with four prices counts as 4.
        upgradeLevel = Math.Clamp(PlayerDataControl.Instance.UpgradeLevel(boosterType), 0, upgradePrices.Length);
        // Effect times go by level, starting with the time before any upgrade. A level without an
        // entry gives 0 and does not throw, as happens for the next time at the highest level if
        // the table ends there.
        currentEffectDuraiton = effectTimes.ElementAtOrDefault(upgradeLevel);
        upgradeEffectDuraiton = effectTimes.ElementAtOrDefault(upgradeLevel + 1);
    }

    public void BuyBooster() => PanelBoosterMenu.Instance.ShowBuyConfirm(boosterType, buyPrice);

    public void UpgradeBooster()
    {
        if (!isUpgradeable)
            return;
        // The level goes along so that the menu can compare it with the player's own before it
        // opens the confirm step.
        PanelBoosterMenu.Instance.ShowUpgradeConfirm(
            boosterType, upgradePrices[upgradeLevel], upgradeLevel, $"{currentEffectDuraiton}", $"{upgradeEffectDuraiton}");
    }

    // Runs after the screen's activators, which switch every row alike.
    internal void DisableIfFull(ButtonActivator upgradeButton)
    {
        // Only ever switches the button off. Switching it on is left to the menu, which does so
        // for all rows first.
        if (!isUpgradeable)
            upgradeButton.SetButton(false, true);
    }
}
