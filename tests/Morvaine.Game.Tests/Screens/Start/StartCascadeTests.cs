/*
 * Checks what comes up over the start menu when the main scene loads, and in which order: rating,
 * spotlight on a newly unlocked mode, daily offer, or a requested restart of the run. A test sets
 * the player's counters or the host's date, loads the scene again with Reload, and then compares
 * the current menu and the showing panels. Each test has a game of its own, disposed after it, so
 * counters do not carry over.
 */
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class StartCascadeTests : IDisposable
{
    private readonly PlayedGame game = new();

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    private static Menus Menu => BackButtonController.Instance.CurrentMenu;

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three stars stay out of the store and are asked again, four open it and are asked again,
    /// five open it and are not asked again.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(4, true, true)]
    [InlineData(5, true, false)]
    public void RatingOpensTheStoreFromFourStarsAndEndsAtFive(int stars, bool opensStore, bool asksAgain)
    {
        ComeToRating();
        Host.Press(Key.Enter);
        Assert.Equal(Menus.RATE_US, Menu);
        Host.Click($"Star {stars}");
        Host.Click("SEND");
        Host.Pass(0.5);
        Assert.Equal(opensStore, Host.Opened.Count == 1);
        Assert.True(Host.IsShowing("PanelStartMenu"));

        Host.Do(() =>
        {
            // Counts visits up to one short of the second threshold and leaves the last to the
            // reload. With thresholds of 5 and 10, say, the loop would run for 6 to 9 and the
            // reload would be the tenth.
            for (var visit = Player.RateScreenShow0 + 1; visit < Player.RateScreenShow1; visit++)
                DefaultDataControl.Instance.AddRateUsScreenControlCount();
        });
        Reload();
        Assert.Equal(asksAgain, Host.IsShowing("PanelRateUs"));
    }

    [Fact]
    public void SpotlightAfterTheRatingIsTheCurrentMenuAndComesOnce()
    {
        // Exactly the run count that unlocks the mode, so its spotlight is due as soon as the
        // rating is out of the way.
        Player.RunCount = Player.MinRunCountForButtonTrelkBirdShow;
        ComeToRating();
        Host.Press(Key.Escape);
        Host.Pass(1);
        Assert.Equal(Menus.ITEM_FOCUS, Menu);
        Assert.True(Host.IsShowing("PanelItemFocus/TRELK BIRD"));
        // The spotlight blocks everything beneath it: the highlighted button can be seen but not
        // yet clicked.
        Assert.Equal(["OK"], Host.Clickable().Select(widget => widget.Name));

        Host.Press(Key.Escape);
        Host.Click("PanelStartMenu/TRELK BIRD");
        Assert.Equal(Menus.HELP_SCREEN_TRELK_BIRD, Menu);
        Host.Press(Key.Escape);
        Reload();
        Assert.Equal(Menus.START, Menu);
    }

    [Fact]
    public void SpotlightDismissedWhileTheMenuSlidesInLeavesTheButtonWorking()
    {
        Player.RunCount = Player.MinRunCountForButtonTrelkBirdShow;
        // At 0.05 s the menu is still sliding in, so Escape ends the spotlight in the middle of
        // the movement. The click afterwards shows that the button was given back in working
        // order.
        Reload(seconds: 0.05);
        Host.Press(Key.Escape);
        Host.Pass(1);
        Host.Click("PanelStartMenu/TRELK BIRD");
        Assert.Equal(Menus.HELP_SCREEN_TRELK_BIRD, Menu);
    }

    [Fact]
    public void OfferOfANewDayShowsThePointsPaysOnceAndEndsOnTheStartMenu()
    {
        Host.Do(() => Player.AddCubePoints(350));
        game.Restart(TimeSpan.FromDays(1));
        game.AwaitScene(Scenes.MORVAINE);
        var before = Player.CubePoints;
        var card = Scene.Get<SpecialOffer>();
        Assert.Equal(($"{before}", "+2000"), (card.TextTotalCubePoints.Text, card.TextReward.Text));

        Host.Click("WATCH AD");
        game.WatchRewarded();
        Host.Pass(0.6);
        // After 0.6 s the card already shows the new total but is still open. It closes during the
        // next 1.4 s, and the points are compared again then, so a second payment on closing would
        // be noticed.
        Assert.Equal(($"{before + 2000}", true), (card.TextTotalCubePoints.Text, Host.IsShowing("PanelSpecialOffers")));

        Host.Pass(1.4);
        Assert.Equal(before + 2000, Player.CubePoints);
        Assert.Equal(Menus.START, Menu);
        Assert.Contains($"{before + 2000}", Host.ShowingTexts());
        Assert.False(Host.IsShowing("PanelSpecialOffers"));
    }

    [Fact]
    public void OfferClosedBeforeARestartLeavesTheRunAsTheCurrentMenu()
    {
        Host.Now += TimeSpan.FromDays(1);
        // Both are due on this load, the new day's offer and the restart. The offer comes first,
        // and closing it must lead into the run rather than to the start menu.
        Player.IsRestartGameRun = true;
        Reload();
        Assert.True(Host.IsShowing("PanelSpecialOffers"));
        Host.Press(Key.Escape);
        Host.Pass(1);
        Assert.Equal(Menus.PLAY_RUN, Menu);
    }

    [Fact]
    public void RestartWithoutANetworkFallsBackToTheStartMenu()
    {
        Host.IsNetworkReachable = false;
        Player.IsRestartGameRun = true;
        Reload();
        // Without a network the restart turns into a request for one. Confirming it must leave a
        // start menu from which a run can be started by hand.
        Host.Click("PanelInternetRequest/OK");
        Host.IsNetworkReachable = true;
        Host.Click("PanelStartMenu/RUN");
        Host.Pass(1);
        Assert.Equal(Menus.PLAY_RUN, Menu);
    }

    private void ComeToRating()
    {
        // One below the first threshold, so that the load that follows is the visit on which the
        // rating is due.
        DefaultDataControl.Instance.RateUsControlCount = Player.RateScreenShow0 - 1;
        Reload();
    }

    private void Reload(double seconds = 0.5)
    {
        Host.Do(() => Scene.Load((int)Scenes.MORVAINE));
        Host.Pass(seconds);
    }
}
