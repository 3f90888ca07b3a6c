/*
 * Drives a headless game and reads back the event names it recorded, so each test checks what is
 * reported, in what order and how often. A test first calls Start, then either plays through the
 * menus or calls the catalogue directly, and last compares Game.Events() with the expected names.
 * Events with no argument are the analytics names, while "attribution" selects a separate channel
 * with its own short codes. The catalogue and the player data are singletons, so values set on
 * them, such as Game_Type, hold for the later steps of the same test.
 */
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class AnalyticsTests : AdsTest
{
    /// <summary>
    /// Looked up at each use instead of being kept, since a reference taken before Game.Restart()
    /// could belong to the earlier start.
    /// </summary>
    private static FirebaseEvents Catalogue => FirebaseEvents.Instance;

    [Fact]
    public void AFirstRunIsContinuedByWatchingACardAndEveryStepIsReported()
    {
        Start(new PlayOptions { IsFirstStart = true });
        Game.Play();
        Die();
        Host.Click("CONTINUE");
        Game.WatchRewarded();
        Host.Pass(2);

        // Back in the run menu and not dead: the two together show that the card continued this
        // run.
        Assert.Equal((Menus.PLAY_RUN, false), (BackButtonController.Instance.CurrentMenu, Scene.Get<Trelk>().IsDeath));
        Assert.Equal(
            [
                "c_first_open", "c_GDPR_complete", "c_controlType_first_BUTTONS", "ad_impression",
                "c_internet_status_IOS_ENABLE_1", "t_interstitial_start_run", "t_interstitial_start_run_int_OFF",
                "c_death_type_STAKE_STATIC_3", "ad_impression", "c_rewarded_levelend", "c_rewarded_shown",
            ],
            Game.Events());
    }

    [Fact]
    public void ACardClosedEarlyGivesNothing()
    {
        Start(new PlayOptions());
        Game.Play();
        Die();
        // Taken after the death, so that a difference later could come only from the card.
        var points = PlayerDataControl.Instance.CubePoints;
        Host.Click("CONTINUE");
        Host.Pass(2.5);
        Game.CancelRewarded();
        Host.Pass(2);

        Assert.Equal(Menus.DEATH_RUN, BackButtonController.Instance.CurrentMenu);
        Assert.Equal(points, PlayerDataControl.Instance.CubePoints);
        Assert.DoesNotContain("c_rewarded_shown", Game.Events());
    }

    [Fact]
    public void EventsAreNamedFromWhatHappened()
    {
        Start();
        // The lower end counts and the step is 50: 150 and 200 lie within 150 to 249, while 250
        // does not.
        Expect("c_running_distance_150 c_running_distance_200", () => Catalogue.Distance(150, 249));
        Expect("", () => Catalogue.Distance(5200, 5300));
        Expect("c_death_type_DEATH_COULUMN_2", () => Catalogue.Death(DeathType.DEATH_COULUMN, 2));
        Expect("", () => Catalogue.Death(DeathType.LASER_HEAD, 0));
        // The same Death call now gives names with the TB prefix plus a second event, so the game
        // type has to be set before the report.
        Catalogue.Game_Type = GameType.TRELK_BIRD;
        Expect("c_TB_death_type_CAVE_TRAP_3 c_TB_passed_cave_traps_0", () => Catalogue.Death(DeathType.CAVE_TRAP, 3));
        Catalogue.Game_Type = GameType.TEN_X_CHALLENGE;
        Expect("", () => Catalogue.Death(DeathType.THING, 0));
        Expect("c_rewarded_shown_bf", () => Catalogue.RewardedAdsShow(RewardTypes.CHECKPOINT_TRELK_BIRD, isBackFill: true));
        Expect("c_race_price_FREE", () => Catalogue.RacePrice(0));
        // Each flag stands for an obstacle by its position, so the false in the middle leaves a
        // gap between THING and STAKES.
        Expect("c_race_obstacles_THING c_race_obstacles_STAKES", () => Catalogue.RaceObstacles([true, false, true]));
        // An elapsed time of 59.9 seconds is reported as 40, so it goes down to a lower step and
        // is not rounded up to 60.
        Catalogue.RaceStartTime = Host.Now.AddSeconds(-59.9);
        Expect("c_race_time_40", Catalogue.RaceTime);
        // Twelve characters go in and ten come out: the message is cut before it becomes part of
        // the name.
        Expect("t_interstitial_ads_dispFail_0123456789", () => Catalogue.TestInterstitialAdsFailedDisplay("0123456789AB"));

        // Counts the events before the call and compares only those added after it, so each line
        // stands apart from the ones above.
        void Expect(string names, Action report)
        {
            var before = Game.Events().Count;
            Host.Do(report);
            Assert.Equal(names, string.Join(' ', Game.Events().Skip(before)));
        }
    }

    [Fact]
    public void OnceOnlyEventsStaySentAfterARestart()
    {
        Start();
        for (var start = 0; start < 2; start++)
        {
            Catalogue.Distance(120, 300);
            // A count of 10 for the 500 distance gives both r5x009 and r5x010, so the ninth is
            // sent even when the count has already passed it.
            Catalogue.SetAdjustDistanceSuccess(GameConstants.SUCCESS_DISTANCES.IndexOf(500), 10);
            Game.Restart();
            Game.AwaitAds();
        }

        // The record outlives the restart, so a second sending in round two would show here as a
        // duplicate.
        Assert.Equal(["dst250", "r5x009", "r5x010"], Game.Events("attribution"));
        Assert.Single(Game.Events(), "c_first_open");
    }

    [Fact]
    public void ProgressReportsTheTwentyFifthRunAndTheNinthPassOfFiveHundredMetres()
    {
        Start();
        var player = PlayerDataControl.Instance;
        player.RunCount = 0;
        for (var run = 1; run <= 26; run++)
        {
            player.AddRunCount();
            player.ResetSuccessDistanceSaveStatus();
            // Nine runs reach 501 and the others exactly 500. If 500 itself counted, run ten would
            // also send r5x010, which the last assertion rules out.
            player.SetStats(GameType.RUN, DeathType.THING, 0, run <= 9 ? 501 : 500);
            Assert.Equal(run >= 25 ? 1 : 0, Game.Events().Count(name => name == "c_controlType_play_BUTTONS"));
        }

        Assert.Equal(["r5x009"], Game.Events("attribution"));
    }

    [Fact]
    public void WithoutAnalyticsOnlyAttributionIsSent()
    {
        Start("EventFile:FailsToStart=true");
        MultiplayerDataControl.Instance.TotalWinGame = 25;
        Catalogue.SetAdjustWinRace();

        Assert.Equal(["win025"], Game.Events("attribution"));
        Assert.DoesNotContain(Game.Events(), name => name.StartsWith("c_", StringComparison.Ordinal));
    }

    [Fact]
    public void AConsentResultWaitsForAnalytics()
    {
        Start(new PlayOptions { IsFirstStart = true });
        // Rate comes before the consent result, yet it is not among the first two names below; the
        // consent result is held back and goes out ahead of c_first_open.
        Catalogue.Rate(5);
        Catalogue.GDPRComplete(false, "_IP_ERROR");
        Host.Step();

        Assert.Equal(["c_GDPR_error_IP_ERROR", "c_first_open"], Game.Events().Take(2));
    }

    [Fact]
    public void TheFileStaysBoundedAndKeepsTheLatestEvents()
    {
        Start("EventFile:MaxBytes=1000");
        // The 200 names alone come to 4,090 characters, more than two files of 1000 bytes can
        // hold, so older events must be dropped.
        for (var i = 0; i < 200; i++)
            Catalogue.OpenAppInDay(i);

        Assert.Equal("c_open_app_in_day_199", Game.Events()[^1]);
        // The lower bound of 1 also demands that the older file exists and is not empty.
        Assert.All([EventFile.Name, EventFile.OlderName],
            name => Assert.InRange(new FileInfo(DataFolder.PathOf(name)).Length, 1, 1000));
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOneWarning()
    {
        // A folder that already bears the file's name makes every attempt to write the file fail.
        Start(new PlayOptions { Prepare = () => Directory.CreateDirectory(DataFolder.PathOf(EventFile.Name)) });
        Catalogue.ButtonRace();

        Assert.Empty(Game.Events());
        Assert.Equal(1, Logged("Events cannot be written"));
    }

    /// <summary>
    /// Needs a run in progress. Lets two seconds pass, kills the player on the game's side and
    /// returns once the death menu is up, so that CONTINUE can be clicked. The 3 ends up in the
    /// event name, as in c_death_type_STAKE_STATIC_3.
    /// </summary>
    private void Die()
    {
        Host.Pass(2);
        Host.Do(() => Scene.Get<Trelk>().Death(DeathType.STAKE_STATIC, 3));
        Host.StepUntil(() => BackButtonController.Instance.CurrentMenu == Menus.DEATH_RUN);
    }
}
