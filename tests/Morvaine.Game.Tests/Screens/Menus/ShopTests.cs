/*
 * Checks the booster screen and the shop: prices, upgrades, rewards and the ways in and out. Tests
 * prepare cube points before the game starts, enter through Open or Start, and compare the
 * player's data with the texts on screen. Reachable lists what can be clicked, which shows whether
 * a dialog covers the screen behind it, and LeaveAndComeBack plays the loss and return of focus
 * that a share reward waits for.
 */
using System.Numerics;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class ShopTests : MenuTest
{
    [Fact]
    public void ABoosterCostsItsPriceOnceAndOnlyOnConfirming()
    {
        Open("BOOSTERS", () => Player.AddCubePoints(400));
        Click("GROUND_SAFE/BUY");
        // With the question open, just one clickable widget may bear either name, so the buttons
        // of the rows behind it are out of reach.
        Assert.Single(Host.Clickable(), widget => widget.Name is "BUY" or "UPGRADE");
        Press(Key.Escape);
        Assert.Equal((Menus.BOOSTERS, 400, 1), (Menu, Player.CubePoints, Player.GroundSafe));

        Click("GROUND_SAFE/BUY");
        // A held key followed by another press must buy once: 400 - 400 leaves 0 points, and the
        // single booster becomes two.
        Host.Hold(Key.Enter);
        Host.Release(Key.Enter);
        Press(Key.Enter);
        Restart();
        Assert.Equal((0, 2), (Player.CubePoints, Player.GroundSafe));
    }

    [Fact]
    public void EachRowShowsItsOwnCountEffectAndPricesAndTheStartMenuTheirSum()
    {
        (BoosterTypes Type, int Count)[] holdings =
            [(BoosterTypes.GROUND_SAFE, 3), (BoosterTypes.SLOW_MO, 5), (BoosterTypes.INVISIBLE, 7), (BoosterTypes.KILL_THINGS, 9)];
        // Each count is different, so a row that showed another booster's number would be noticed.
        Open("BOOSTERS", () =>
        {
            Player.AddCubePoints(5000);
            // The counts and the level are written straight into the player's data, so they have
            // to be saved explicitly afterwards.
            foreach (var (type, count) in holdings)
                Player.BoosterCount(type) = count;
            Player.UpgradeLevel(BoosterTypes.SLOW_MO) = 2;
            Player.SaveBoostersData();
        });
        Assert.Equal(["3", "5", "7", "9"], holdings.Select(holding => Row(holding.Type).TextBoosterCount.Text));
        // The effect lasts 6 seconds plus 2 for each upgrade, so SLOW_MO at level 2 shows 10.
        // KILL_THINGS has no time label, and its upgrade price reads FULL.
        Assert.Equal(["6", "10", "6", null], holdings.Select(holding => Row(holding.Type).TextEffectTime?.Text));
        Assert.Equal(["400 CP", "600 CP", "800 CP", "1000 CP"], holdings.Select(holding => Row(holding.Type).TextBuyPrice.Text));
        Assert.Equal(["700 CP", "1300 CP", "1000 CP", "FULL"], holdings.Select(holding => Row(holding.Type).TextUpgradePrice.Text));
        Assert.Contains("5000", Host.ShowingTexts());

        // One more SLOW_MO costs 600, which leaves 4400 points. The start menu then adds up 3 + 6
        // + 7 + 9 = 25 boosters.
        Click("SLOW_MO/BUY", "Confirm/OK");
        Assert.Equal("6", Row(BoosterTypes.SLOW_MO).TextBoosterCount.Text);
        Assert.Contains("4400", Host.ShowingTexts());

        Press(Key.Escape);
        Host.Pass(1);
        Assert.Superset(new HashSet<string> { "25", "4400" }, Host.ShowingTexts().ToHashSet());
    }

    [Fact]
    public void TooFewPointsShowANoteForTwoSecondsAndOpenNothing()
    {
        // One point short of the cheapest price, 400.
        Open("BOOSTERS", () => Player.AddCubePoints(399));
        Click("GROUND_SAFE/BUY");
        Host.Pass(1);
        // Starts the note's two seconds again. By the check below about 2.2 seconds have passed
        // since the first click but only 0.8 since this one; the further 1.3 take it to 2.1, and
        // the note must be gone.
        Click("GROUND_SAFE/UPGRADE");
        Press(Key.Enter);
        Assert.Contains("Not Enough Cube Points", Host.ShowingTexts());

        Host.Pass(1.3);
        Assert.DoesNotContain("Not Enough Cube Points", Host.ShowingTexts());
        Assert.Equal((399, 1), (Player.CubePoints, Player.GroundSafe));
    }

    [Fact]
    public void UpgradesClimbThePriceListAndEndAtFull()
    {
        Open("BOOSTERS", () => Player.AddCubePoints(9000));
        // Index pairs each price with the level it is paid at. At level 0 the bar is empty and the
        // question reads 6 to 8 seconds; at level 4 the bar stands at 0.8 and it reads 14 to 16.
        foreach (var (level, price) in new[] { 1000, 1200, 1500, 1800, 2500 }.Index())
        {
            Assert.Equal(level / 5f, Host.Showing("INVISIBLE")[0].GetBelow<ProgressBar>().Value);
            Click("INVISIBLE/UPGRADE");
            Assert.Contains($"UPGRADE FOR {price} CP?", Host.ShowingTexts());
            Assert.Contains($"From {6 + (2 * level)} to {8 + (2 * level)} seconds", Host.ShowingTexts());
            Click("Confirm/OK");
        }

        // INVISIBLE has joined KILL_THINGS at FULL, which leaves an upgrade button in the two
        // other rows.
        Assert.Equal(2, Host.ShowingTexts().Count(text => text == "FULL"));
        Assert.Equal(2, Host.Clickable().Count(widget => widget.Name == "UPGRADE"));
        Restart();
        // The five prices add up to 8000, so 1000 of the 9000 points remain.
        Assert.Equal((1000, 5), (Player.CubePoints, Player.InvisibleUpgradeLevel));
    }

    [Theory]
    [InlineData("BOOSTERS", "Help")]
    [InlineData("BOOSTERS", "Cube Points")]
    [InlineData("RANKING", "WINNERS")]
    [InlineData("SETTINGS", "Language")]
    public void EscapeClosesWhatIsInFrontAndThenTheScreen(string door, string dialog)
    {
        Open(door);
        // Remembers the screen before the dialog opens. None of these widgets may be reachable
        // while it is in front, and the same ones must return in the same order once it closes.
        var (menu, widgets) = (Menu, Reachable());
        Click(dialog);
        Assert.Empty(Reachable().Intersect(widgets));

        Press(Key.Escape);
        Assert.Equal(menu, Menu);
        Assert.Equal(widgets, Reachable());
        Press(Key.Escape);
        Assert.Equal((Menus.START, (int)Scenes.MORVAINE), (Menu, Scene.Index));
        // The Escape that closes the screen must not also raise the question about quitting.
        Assert.False(BackButtonController.Instance.IsQuitConfirmPopupShowing);
    }

    [Theory]
    [InlineData("SHOP", "WATCH")]
    [InlineData("BOOSTERS", "Watch")]
    public void AWatchedAdvertisementPays(string door, string offer)
    {
        Open(door);
        // An offer clicked before an advertisement is ready would have nothing to play.
        Game.AwaitAds();
        Click(offer);
        Game.WatchRewarded();
        Host.Pass(0.4);

        Assert.Equal(1000, Player.CubePoints);
        Assert.Contains("1000", Host.ShowingTexts());
    }

    [Theory]
    [InlineData("SHOP", "WATCH")]
    [InlineData("BOOSTERS", "Watch")]
    [InlineData("BOOSTERS", "Cube Points", "Get Cube Points")]
    public void AnOfferWithNoAdvertisementSaysSo(string door, params string[] offer)
    {
        Start(new() { Host = new() { Settings = new Dictionary<string, string?> { ["Consent:IsWithoutAds"] = "true" } } });
        Click(["PanelStartMenu/" + door, .. offer]);

        Assert.Contains("No advertisement is ready. Try again soon.", Host.ShowingTexts());
        Assert.Equal(0, Player.CubePoints);
    }

    [Fact]
    public void EachShareChannelPaysOnceAndOnlyWhenUsed()
    {
        Open("SHOP");
        // Coming back without having shared must pay nothing, and neither must a share sheet
        // closed with Escape.
        LeaveAndComeBack();
        Click("Tabs/GIFTS", "PanelShare/SHARE");
        Press(Key.Escape);
        LeaveAndComeBack();
        Assert.Equal(0, Player.CubePoints);

        // Uses both channels twice. Each pays 250 the first time only, so the sum is 500 although
        // the Facebook page is opened twice.
        for (var i = 0; i < 2; i++)
        {
            Click("PanelShare/FACEBOOK");
            Host.Pass(1);
            LeaveAndComeBack();
            Click("PanelShare/SHARE");
            Press(Key.Enter);
        }

        Assert.Equal((500, 2), (Player.CubePoints, Host.Opened.Count));
        Assert.StartsWith("Check this game out! \nhttp", Host.Clipboard);
        Assert.Equal(["+250", "+250", "500"], Host.ShowingTexts().Where(text => text is "+250" or "500").Order());
    }

    [Fact]
    public void TabsFollowADragAndTheWayToTheBoostersLeavesNoDetourBehind()
    {
        Open("SHOP");
        // Sets the flag that would send a closing shop to the boosters. Going there by the tab
        // must use it up, or the last Escape would not end in the main scene.
        Defaults.IsShowBoosterMenuWhenCloseShop = true;
        Host.Drag(new Vector2(1150, 230), new Vector2(300, 230));
        Host.Pass(1);
        // A tab is lit when its last child is active, and Single requires exactly one lit tab.
        var lit = Host.Showing("Tabs")[0].Children.Single(tab => tab.Children[^1].Active);
        Assert.NotEqual("CUBE POINTS", lit.Name);

        Click("Tabs/BOOSTERS");
        Press(Key.Enter);
        Assert.Equal(Menus.BOOSTERS, Menu);
        Press(Key.Escape);
        Assert.Equal((int)Scenes.MORVAINE, Scene.Index);
    }

    // The banner advertisement lies over everything.
    private List<Node> Reachable() => [.. Host.Clickable().Except(Host.Showing("Banner/Tip"))];

    private void LeaveAndComeBack()
    {
        // Each change of focus gets a step of its own, so the game sees the loss before the
        // return.
        Host.InputFeed.Focus(false);
        Host.Step();
        Host.InputFeed.Focus(true);
        Host.Step();
    }

    /// <summary>
    /// Rows are found by the booster's enum name, so the nodes must keep those names.
    /// </summary>
    private BoosterMenuItem Row(BoosterTypes type) => Host.Showing(type.ToString())[0].GetBelow<BoosterMenuItem>();
}
