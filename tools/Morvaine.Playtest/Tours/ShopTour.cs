/*
 * Walks one game through the shop's tabs and into the booster menu, where it upgrades and buys.
 * The steps share one balance, so their order decides what can still be afforded when each button
 * is clicked.
 */
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>The shop's three pages, and on from the last to the boosters.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Tourist tourist)
    {
        tourist.Start(options => options with { Prepare = GiveAPast }).ReachStartMenu();
        tourist.ClickAndShoot("PanelStartMenu/SHOP", "points");
        tourist.ClickAndShoot("Tabs/GIFTS", "gifts");
        tourist.ClickAndShoot("Tabs/BOOSTERS", "boosters");
        tourist.ClickAndShoot("To Boosters", "booster-menu");
        tourist.ClickAndShoot("GROUND_SAFE/UPGRADE", "upgrade");
        tourist.ClickAndShoot("Confirm/OK", "upgraded");
        tourist.ClickAndShoot("KILL_THINGS/BUY", "too-dear");
        tourist.ClickAndShoot("SLOW_MO/BUY", "buy");
        tourist.ClickAndShoot("INVITE FRIENDS", "share");
        tourist.ClickAndShoot("Help", "help");
    }

    /// <summary>
    /// Runs as the game's Prepare step, giving boosters and upgrade levels for the pages to show.
    /// </summary>
    private static void GiveAPast()
    {
        var player = PlayerDataControl.Instance;
        (player.GroundSafe, player.GroundSafeUpgradeLevel, player.InvisibleUpgradeLevel) = (12, 2, 5);
        player.SaveBoostersData();
        // Adds only the difference, so the balance ends at 2000 whatever it was: from 150 it adds
        // 1850.
        player.AddCubePoints(2000 - player.CubePoints);
        DefaultDataControl.Instance.SetSharedGame(ShareTypes.INSTAGRAM);
    }
}
