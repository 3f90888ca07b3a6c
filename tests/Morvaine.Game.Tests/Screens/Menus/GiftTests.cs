/*
 * Checks the daily gift from the roll table to the saved reward. The screen tests start the game
 * through MenuTest, move the streak on with Game.ComeBackDaily, and open the panel from its start
 * menu button, while the last test drives PanelGiftBox.Instance directly. Rewards are judged by
 * comparing Holdings from before and after the box is opened. Holdings reads the live player data,
 * so the game has to be started before it is read.
 */
using Morvaine.Engine;
using Morvaine.Playtest;
using SimpleSaveLoad;
using Zor.DailyControls;

namespace Morvaine.Game.Tests;

public sealed class GiftTests : MenuTest
{
    /// <summary>
    /// Builds a new array at each read, so a snapshot kept in a variable does not follow later
    /// changes. The order matters to the tests: index 0 must stay the cube points, and the last
    /// three must stay the upgrade levels. The two free play flags count as 0 or 1 so that gaining
    /// one shows up as a difference.
    /// </summary>
    private static int[] Holdings =>
    [
        Player.CubePoints, Player.IsFreePlayTrelkBird ? 1 : 0, Player.IsFreePlay10XChallenge ? 1 : 0,
        Player.GroundSafe, Player.Invisible, Player.SlowMo, Player.KillThings,
        Player.GroundSafeUpgradeLevel, Player.InvisibleUpgradeLevel, Player.SlowMoUpgradeLevel,
    ];

    /// <summary>
    /// The rows sit on the table's edges: 10 is still CP_0 and 11 is already CP_1, while 97 is the
    /// last roll with a gift and 98 finds none.
    /// </summary>
    [Theory]
    [InlineData(10, GiftTypes.CP_0)]
    [InlineData(11, GiftTypes.CP_1)]
    [InlineData(97, GiftTypes.BOOSTER_UPGRADE_SLOW_MO)]
    [InlineData(98, null)]
    public void ARollFindsItsGift(int roll, GiftTypes? gift) => Assert.Equal(gift, GiftTable.At(roll));

    [Fact]
    public void AnUnfinishedStreakShowsItsProgressAndNoBox()
    {
        Open("DAILY GIFT");
        Host.Pass(2);
        // Only the first day of the default four has been played, so the bar stands at 1 / 4.
        Assert.Equal(0.25f, PanelGiftBox.Instance.slPlayDay.Value);
        Assert.Contains("PLAY 4 DAYS IN A ROW AND WIN THE GIFT", Host.ShowingTexts());
        Assert.False(Host.IsShowing("Box"));

        Press(Key.Escape);
        Assert.Contains(Host.Clickable(), widget => widget.Name == "RUN");
    }

    /// <summary>It stirs until the panel has been seen once, and again when a gift waits.</summary>
    [Fact]
    public void TheStartMenuButtonFillsWithTheStreakAndStirsWhenThereIsSomethingNew()
    {
        Start();
        Host.Pass(1.5);
        Assert.Equal((0.25f, true), Button());
        Click("DAILY GIFT");
        Press(Key.Escape);
        Host.Pass(1.5);
        Assert.Equal((0.25f, false), Button());

        // The second day moves the bar to 2 / 4 but brings no gift, so a button whose panel has
        // been seen stays still. Two more days make 4 / 4, and it stirs again.
        Game.ComeBackDaily(1);
        Host.Pass(1.5);
        Assert.Equal((0.5f, false), Button());
        Game.ComeBackDaily(2);
        Host.Pass(1.5);
        Assert.Equal((1f, true), Button());

        (float, bool) Button()
        {
            // Looks the button up at each call, since the assertions are made at different moments
            // with the panel opened and closed between them.
            var button = Host.Showing("DAILY GIFT")[0];
            return (button.GetBelow<ProgressBar>().Value, button.Get<Animator>().IsSet("IsAnimate"));
        }
    }

    [Fact]
    public void OneStreakGivesOneGiftHoweverTheBoxIsHammered()
    {
        Start();
        // Three returns on top of the first day complete the default streak of four.
        Game.ComeBackDaily(3);
        var before = Holdings;
        Click("DAILY GIFT");
        // Leaves the first visit without clicking the box; the second visit must still offer the
        // gift.
        Press(Key.Escape);
        Click("DAILY GIFT");
        Host.StepUntil(() => Host.IsShowing("Box"));
        Host.Pass(0.4);
        // Uses the host's own input calls, which lack the settling time of Click and Press, so the
        // repeated inputs arrive while the box is still opening.
        Host.Click("Box");
        Host.Click("Box");
        Host.Press(Key.Enter);
        Host.Press(Key.Escape);
        Host.Pass(1);
        Assert.Single(Host.Showing("Prize"));
        Assert.Single(Game.Events(), "c_gift_complete");

        var after = Holdings;
        // Exactly one holding may differ, which rules out both a lost gift and a second one of
        // another kind.
        Assert.Single(after.Zip(before), pair => pair.First != pair.Second);
        Restart();
        // The gift must have been saved, and the spent streak must not count as achieved after the
        // restart.
        Assert.Equal(after, Holdings);
        Assert.False(DailyActions.Instance.IsConsecutiveDaysAchieved(DailyActionNames.Gift));
    }

    /// <summary>
    /// A new player whose first remote settings were saved before the streak's file was made: the day the box comes
    /// is the one the panel names, above the default target and below it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void ARemoteTargetThatCameBeforeTheFirstStreakIsTheOneThePanelNamesAndKeeps(int target)
    {
        Start(new PlayOptions
        {
            Prepare = () => Player.SaveRemoteConfigsData(
                RemoteConstants.FillUnset(new RemoteConfigsData { CONSECUTIVE_DAY_COUNT_FOR_GIFT = target })),
        });
        // With the first day this makes target - 1 days: a target of 5 gets 3 returns, stands at
        // day 4 and fills the bar to 0.8. The single return further down completes it.
        Game.ComeBackDaily(target - 2);
        Click("DAILY GIFT");
        Host.Pass(2);
        Assert.Contains($"PLAY {target} DAYS IN A ROW AND WIN THE GIFT", Host.ShowingTexts());
        Assert.Equal((target - 1f) / target, PanelGiftBox.Instance.slPlayDay.Value, 0.001f);
        Assert.False(Host.IsShowing("Box"));

        Press(Key.Escape);
        Game.ComeBackDaily(1);
        Click("DAILY GIFT");
        Host.Pass(2);
        Assert.True(Host.IsShowing("Box"));
    }

    /// <summary>The seeds draw cube points and two of a booster.</summary>
    [Theory]
    [InlineData(5, "1500 CUBE POINTS")]
    [InlineData(3, "KILL EYES")]
    public void TheOpenedBoxShowsWhatItGave(int seed, string description)
    {
        // The 300 points held beforehand keep the total apart from the gain: after a gift of 1500
        // the start menu has to show 1800.
        Start(new PlayOptions { Host = new() { Seed = seed }, Prepare = () => Player.AddCubePoints(300) });
        Game.ComeBackDaily(3);
        var before = Holdings;
        Click("DAILY GIFT");
        Host.StepUntil(() => Host.IsShowing("Box"));
        Host.Pass(0.4);
        Host.Click("Box");
        Host.Pass(1);

        // Index pairs each difference with its position in Holdings, and Single demands that just
        // one is not zero. Position 0 is cube points, shown as a bare amount such as 1500; a
        // booster is shown with a plus sign, as +2.
        var (holding, gained) = Holdings.Zip(before, (now, was) => now - was).Index().Single(change => change.Item != 0);
        Assert.Superset(new HashSet<string> { holding == 0 ? $"{gained}" : $"+{gained}", description }, Host.ShowingTexts().ToHashSet());

        // Closing reloads the main scene, whose start menu shows the new holdings.
        var loads = Scene.LoadCount;
        // The load count is read before this click, so the wait below cannot miss the reload.
        Host.Click("PanelGiftBox/OK");
        Host.StepUntil(() => Scene.LoadCount > loads, 1);
        Game.ReachStartMenu();
        Assert.Superset(new HashSet<string> { $"{Player.CubePoints}", $"{Player.GetTotalBoosters()}" }, Host.ShowingTexts().ToHashSet());
    }

    [Fact]
    public void GiftsReachEveryHoldingButNeverPassItsLimit()
    {
        Start();
        var before = Holdings;
        // Draws and gives directly, without streak or box, to reach the limits quickly.
        Host.Do(() =>
        {
            for (var i = 0; i < 400; i++)
            {
                PanelGiftBox.Instance.SlectGift();
                PanelGiftBox.Instance.GiveGift();
            }
        });

        // Every holding must have grown, so both free play flags went from 0 to 1 and the upgrade
        // levels stopped at 5. With both flags held, further draws must leave the free plays out.
        Assert.All(Holdings.Zip(before), pair => Assert.True(pair.First > pair.Second));
        Assert.Equal([5, 5, 5], Holdings[^3..]);
        Assert.All(Enumerable.Range(0, 200), _ => Assert.DoesNotContain("FREE_PLAY", $"{GiftTable.Draw()}"));
    }
}
