/*
 * Checks what the start menu and its statistics panel show for given player data, and what
 * starting a mode costs. Tests write to the player and leaderboard instances, bring the menu up
 * again with ShowAgain so that it reads the new values, and compare the texts on screen. The mode
 * tests go on through help, network request and rewarded advertisement, returning to the menu with
 * ComeBackAndClick. Each test starts from its own game.
 */
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class StartMenuTests : IDisposable
{
    private readonly PlayedGame game = new();

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    private static Menus Menu => BackButtonController.Instance.CurrentMenu;

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RankIsThatOfTheLastDistanceReached()
    {
        // The distances rise, so each one is a new best. 49.9 still has rank 0 and 50 has rank 1,
        // so a rank begins exactly at its distance.
        foreach (var (best, rank) in new[] { (0f, 0), (49.9f, 0), (50f, 1), (49999f, 16), (60000f, 17) })
        {
            Host.Do(() => Player.BestDistanceControl(best));
            ShowAgain();
            Assert.Equal(rank, Player.RankIconIndex);
        }
    }

    [Fact]
    public void TopListFillsInWhenItArrivesWithNamesCutBetweenCharacters()
    {
        ShowAgain();
        Assert.Contains("CONNECTING..", Host.ShowingTexts());
        // The first name has 20 characters and stays whole. The second has 21 letters of two chars
        // each, an e and its combining accent, and is cut to 36 chars, which is 18 whole letters,
        // before the dots. Counting chars instead of letters could part an accent from its e.
        var (whole, accented) = (new string('w', 20), string.Concat(Enumerable.Repeat("e\u0301", 21)));
        Host.Do(() => LeaderboardDataControl.Instance.SetLeaderboardList([whole, accented], [815, 810]));
        LeaderboardDataControl.Instance.IsTopListLoaded = true;
        Host.Step(2);
        // Scores arrive in tenths of a metre: 815 shows as 81.5, and 810 as 81 without a trailing
        // zero. A place with no entry keeps its number and shows a dash.
        var rows = new HashSet<string> { "1) " + whole, "81.5", $"2) {accented[..36]}...", "81", "3) -" };
        Assert.Superset(rows, Host.ShowingTexts().ToHashSet());
    }

    /// <summary>Both show the season's best in whole metres: the own row the one kept here, not the server's.</summary>
    [Fact]
    public void TheBestDistanceAndTheOwnRowShowTheSeasonsBestInWholeMetres()
    {
        Host.Do(() =>
        {
            // 812.9 must show as 812, cut and not rounded. The 9001 differs from it on purpose, so
            // a row that took the server's score would be noticed, while the 57 from the same call
            // is the rank shown before the name.
            Player.BestDistanceControl(812.9f);
            LeaderboardDataControl.Instance.SetUsername(null, "Lantern", false);
            LeaderboardDataControl.Instance.SetUserData(9001, 57);
        });
        ShowAgain();

        var menu = PanelStartMenu.Instance;
        Assert.Equal(("812", "812", "57- Lantern"), (menu.TextBestDistance.Text, menu.TextBestDistanceUserRank.Text, menu.TextUserYou.Text));
    }

    /// <summary>
    /// 0.9 is shown in whole metres as 0, so it still counts as having no distance. With 57.8 the
    /// invitation would be wrong even though the list is empty.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.9f, true)]
    [InlineData(57.8f, false)]
    public void AnEmptyTopListInvitesOnlyAPlayerWithoutADistance(float best, bool isInvited)
    {
        Host.Do(() => Player.BestDistanceControl(best));
        Host.Do(() => LeaderboardDataControl.Instance.SetLeaderboardList([], []));
        LeaderboardDataControl.Instance.IsTopListLoaded = true;
        ShowAgain();
        Assert.Equal(isInvited, Host.ShowingTexts().Contains("No records yet. Be the first!"));
    }

    [Fact]
    public void LockedModeCountsTheRunsStillNeeded()
    {
        // Two runs short of the threshold, hence the "(2)" beside a button that cannot be clicked.
        Player.RunCount = Player.MinRunCountForButtonTrelkBirdShow - 2;
        ShowAgain();
        Assert.Contains("(2)", Host.ShowingTexts());
        Assert.DoesNotContain(Host.Clickable(), widget => widget.Name == "TRELK BIRD");
    }

    [Fact]
    public void ModeIsFreeAfterItsHelpThenCostsATokenOrAnAdvertisement()
    {
        // Enough runs to unlock the mode. With the network off, the first go can only succeed if
        // it needs no advertisement.
        Player.RunCount = 50;
        Host.IsNetworkReachable = false;
        ShowAgain();
        Host.Click("PanelStartMenu/10X CHALLENGE");
        // Going back from the help must not use up the free first go, so the help has to appear
        // again on the next click.
        Host.Click("BACK");
        Host.Click("PanelStartMenu/10X CHALLENGE");
        Host.Click("PanelHelpScreen/PLAY");
        Assert.Equal(Menus.PLAY_10X_CHALLENGE, Menu);

        // A token pays for the next go but still needs a network: offline the request appears and
        // the token is kept, online the same click spends it and starts the mode.
        Player.IsFreePlay10XChallenge = true;
        ComeBackAndClick();
        Host.Click("PanelInternetRequest/OK");
        Assert.True(Player.IsFreePlay10XChallenge);
        Host.IsNetworkReachable = true;
        Host.Click("PanelStartMenu/10X CHALLENGE");
        Assert.Equal((Menus.PLAY_10X_CHALLENGE, false), (Menu, Player.IsFreePlay10XChallenge));

        // With neither first go nor token left, the click only brings up the advertisement. The
        // menu stays START until the reward is earned.
        ComeBackAndClick();
        Assert.Equal(Menus.START, Menu);
        game.WatchRewarded();
        Assert.Equal(Menus.PLAY_10X_CHALLENGE, Menu);
    }

    [Fact]
    public void StatisticsShowTheRecordAndEscapeLeadsBack()
    {
        (Player.DeathCountStake, Player.DeathCountBullet, Player.TotalDistance) = (12, 5, 3417);
        Host.Click("STATS");
        Host.Pass(0.5);
        var stats = Scene.Get<PanelStats>();
        // The total of 17 is the 12 and 5 deaths set above. The other causes are still at zero for
        // this player.
        Assert.Equal(("12", "17", "3417"), (stats.TextDeathStake.Text, stats.TextTotalDeath.Text, stats.TextTotalDistance.Text));
        Host.Press(Key.Escape);
        Host.Pass(0.5);
        Assert.Contains(Host.Clickable(), widget => widget.Name == "RUN");
    }

    [Fact]
    public void EachStatisticShowsItsOwnCountAndTheTotalHoldsEveryCause()
    {
        Host.Do(() =>
        {
            (Player.DeathCountThing, Player.DeathCountStake, Player.DeathCountDarkMud) = (1, 2, 3);
            (Player.DeathCountRobotThorn, Player.DeathCountBoxThrow, Player.DeathCountDeathCoulumn) = (4, 5, 6);
            (Player.DeathCountBullet, Player.DeathCountBulletCube, Player.DeathCountBulletPowerBall) = (100, 200, 400);
            (Player.RunCount, Player.TotalDistance) = (37, 3417);
            Player.BestDistanceControl(812.9f);
            foreach (var distance in (int[])[101, 251, 101, 1001])
            {
                // Clears the record of distances already counted, so that every pass counts as a
                // new run and 101 can score twice.
                Player.ResetSuccessDistanceSaveStatus();
                // The other mode's 6000 must leave no trace: the 5000m count stays 0, and box
                // throw deaths grow by the four RUN entries only.
                Player.SetStats(GameType.TEN_X_CHALLENGE, DeathType.BOX_THROW, 0, 6000);
                Player.SetStats(GameType.RUN, DeathType.BOX_THROW, 0, distance);
            }
        });
        Host.Click("STATS");
        Host.Pass(0.5);

        var stats = Scene.Get<PanelStats>();
        Label[] labels =
        [
            stats.TextTotalAttempts, stats.TextTotalDistance, stats.TextBestDistance, stats.TextTotalDeath, stats.TextDeathThing,
            stats.TextDeathStake, stats.TextDeathDarkMud, stats.TextDeathRobotThorn, stats.TextDeathBoxThrow, stats.TextDeathCoulumn,
        ];
        // Box throw shows 5 + 4 = 9. The total is 1 + 2 + 3 + 4 + 9 + 6 = 25 plus the three bullet
        // causes, 100 + 200 + 400, which makes 725. Those three have no label of their own here,
        // and their sizes make a missing one easy to tell.
        Assert.Equal(["37", "3417", "812", "725", "1", "2", "3", "4", "9", "6"], labels.Select(label => label.Text));
        Assert.Equal(["100m", "250m", "500m", "1000m", "5000m"], stats.TextSuccessDistances.Select(label => label.Text));
        // Each run counts for every mark it passed: all four passed 100, 251 and 1001 passed 250,
        // and 1001 alone passed 500 and 1000.
        Assert.Equal(["4", "2", "1", "1", "0"], stats.TextSuccessCounts.Select(label => label.Text));
    }

    [Fact]
    public void DoubleOfferComesWithItsSwitchOncePaysAfterItsAdvertisementAndCloses()
    {
        Assert.False(Host.IsShowing("PanelOffers"));
        // A second game beside the one in the field. Player and Menu read static instances and
        // follow this newer game, while Host still belongs to the first, so everything from here
        // on must go through offered.Host.
        using var offered = new PlayedGame(new PlayOptions
        {
            Host = new() { Settings = new Dictionary<string, string?> { ["Screens:ShowsDoubleOffer"] = "true" } },
        });
        offered.Host.StepUntilAnswered(() =>
        {
            offered.Host.Pass(0.4);
            // Other popups may come before the offer. Each is declined as it appears, so the wait
            // does not depend on their number or order.
            if (Menu is Menus.RATE_US or Menus.POPUP_CHAMPIONS_CHOICE_MENU_HOME)
                offered.Host.Click("NOT NOW");
            return offered.Host.IsShowing("PanelOffers");
        });
        var before = Player.CubePoints;
        offered.Host.Click("WATCH AD");
        offered.WatchRewarded();
        offered.Host.Pass(0.5);
        Assert.Equal(before + 2000, Player.CubePoints);
        Assert.False(offered.Host.IsShowing("PanelOffers"));
        Assert.Equal(Menus.START, Menu);
    }

    /// <summary>
    /// Shows the panel anew, because the menu takes up changed player data when it is shown, and
    /// gives it half a second to settle.
    /// </summary>
    private void ShowAgain()
    {
        Host.Do(() => PanelStartMenu.Instance.ShowPanelStartMenu(true));
        Host.Pass(0.5);
    }

    private void ComeBackAndClick()
    {
        // Puts the menu left by the last run back to START, so that a play menu seen afterwards
        // comes from the click below and not from the run before.
        BackButtonController.Instance.CurrentMenu = Menus.START;
        Host.Do(() => Scene.Load((int)Scenes.MORVAINE));
        game.ReachStartMenu();
        Host.Click("PanelStartMenu/10X CHALLENGE");
    }
}
