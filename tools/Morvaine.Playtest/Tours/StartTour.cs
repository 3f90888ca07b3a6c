/*
 * Pictures the start menu and its dialogs through three games: a first start, a returning player
 * with a history, and a player who comes back a day later. GiveAPast prepares the last two. Every
 * picture goes through Shoot, which lets the game settle first. Within a game the steps depend on
 * each other, since a dialog left open would still be there for the next click.
 */
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>The start menu in each of its states, with the dialogs that come before and over it, and the statistics.</summary>
public sealed class StartTour : ITour
{
    public void Walk(Tourist tourist)
    {
        Newcomer(tourist);
        Veteran(tourist);
        Greetings(tourist);
    }

    private static void Newcomer(Tourist tourist)
    {
        var game = tourist.Start(options => options with { IsFirstStart = true });
        Shoot(tourist, game, "splash", 1.2);
        game.AwaitScene(Scenes.FIRST_SETTINGS);
        Shoot(tourist, game, "first-settings");
        game.Host.Click("BUTTONS");
        Shoot(tourist, game, "first-settings-chosen");
        game.ReachStartMenu();
        Shoot(tourist, game, "locked");
        // The network goes before RACE is clicked, so the click meets the missing connection.
        game.Host.IsNetworkReachable = false;
        game.Host.Click("RACE");
        Shoot(tourist, game, "no-internet");
        game.Host.Press(Key.Escape);
        game.Host.Click("RUN");
        Shoot(tourist, game, "help-run", 1.4);
    }

    private static void Veteran(Tourist tourist)
    {
        var game = tourist.Start(options => options with { Prepare = GiveAPast });
        // The leaderboard is filled by hand, since this game has no server. Both loaded flags are
        // set last, once the data they announce is there.
        game.Host.Do(() =>
        {
            var leaderboard = LeaderboardDataControl.Instance;
            leaderboard.SetLeaderboardList(["Guest_0412", "The <b>longest</b> name of all", "Guest_0093"], [23104, 16750, 9902]);
            leaderboard.SetUserData(8123, 5);
            leaderboard.Username = "Guest_2207";
            leaderboard.IsTopListLoaded = leaderboard.IsUserDataLoaded = true;
        });
        Shoot(tourist, game, "spotlight", 1);
        game.ReachStartMenu();
        Shoot(tourist, game, "menu");
        game.Host.Click("PanelStartMenu/TRELK BIRD");
        Shoot(tourist, game, "help-bird", 1.3);
        game.Host.Click("BACK");
        game.Host.Click("PanelStartMenu/10X CHALLENGE");
        Shoot(tourist, game, "help-10x");
        game.Host.Click("BACK");
        game.Host.Click("STATS");
        Shoot(tourist, game, "statistics");
        game.Host.Click("Close");
        // Each notice is closed before the next is posted, so each picture shows one alone. The
        // enum drives the loop, so a new Notice value gets its picture with no change here.
        foreach (var notice in Enum.GetValues<Notice>())
        {
            game.Host.Do(() => Notices.Post(notice));
            Shoot(tourist, game, $"notice-{notice}".ToLowerInvariant());
            game.Host.Click("Notices/Notice/Close");
        }
    }

    private static void Greetings(Tourist tourist)
    {
        var game = tourist.Start(options => options with { Prepare = GiveAPast });
        // The restart comes a day later by the game's clock, which makes the visit a return on
        // another day.
        game.Restart(TimeSpan.FromDays(1));
        game.AwaitScene(Scenes.MORVAINE);
        Shoot(tourist, game, "special-offer");
        // Leaves the count one short of the threshold, so that loading the main scene again can
        // bring up the rating dialog.
        game.Host.Do(() => DefaultDataControl.Instance.RateUsControlCount = PlayerDataControl.Instance.RateScreenShow0 - 1);
        game.Host.Do(() => SceneManagerExtensions.LoadScene(Scenes.MORVAINE));
        Shoot(tourist, game, "rate-us");
        game.Host.Click("Star 4");
        Shoot(tourist, game, "rate-us-chosen");
        game.ReachStartMenu();
        game.Host.Do(() => PanelOffers.Instance.ShowPanelOffers(true, OfferType.DOUBLE_CUBE_POINTS));
        Shoot(tourist, game, "double-points");
    }

    private static void GiveAPast()
    {
        var player = PlayerDataControl.Instance;
        // Exactly the smallest run count at which the 10X button shows, which Veteran needs in
        // order to click it.
        player.RunCount = player.MinRunCountForButton10XChallengeShow;
        player.AddCubePoints(4250);
        player.BestDistanceControl(812.3f);
        (player.TotalDistance, player.DeathCountStake, player.DeathCountThing, player.DeathCountDarkMud) = (3417, 12, 5, 3);
        player.SaveStatsData();
    }

    /// <summary>
    /// Lets the given seconds pass before the picture, so that openings and animations are over.
    /// The longer waits are for the splash, the spotlight and some of the help pages.
    /// </summary>
    private static void Shoot(Tourist tourist, PlayedGame game, string name, double afterSeconds = 0.6)
    {
        game.Host.Pass(afterSeconds);
        tourist.Shot(name, game);
    }
}
