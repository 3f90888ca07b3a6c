/*
 * Checks the counting of daily actions: when the gift is offered, how a streak of days grows, and
 * when it starts over. IsOfferedOn drives the tests: it sets the host's clock, reloads the scene
 * and asks whether today's action is still open. A call is therefore a load that gets counted and
 * not a mere query, so the order and number of calls decide the outcome.
 */
using System.Text.RegularExpressions;
using Morvaine.Engine;
using SimpleSaveLoad;
using Zor.DailyControls;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class DailyActionsTests : StateTest
{
    private const DailyActionNames Gift = DailyActionNames.Gift;

    // Late in the evening and far from Greenwich, where a slip between local and universal time changes the day.
    private static readonly DateTimeOffset FirstDay = new(2030, 3, 1, 23, 30, 0, TimeSpan.FromHours(-8));

    private static DailyActions Daily => DailyActions.Instance;

    /// <summary>
    /// A second load on one day adds nothing. A gap resets an unfinished streak, as in 0, 1, 3, but
    /// one that has reached the target of 4 stays achieved, as in 0, 1, 2, 3, 5. With the clock set
    /// back to day -1 nothing is offered, though the count reads 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, "--", 1, false)]
    [InlineData(new[] { 0, 1, 1, 2 }, "-+-+", 3, false)]
    [InlineData(new[] { 0, 1, 2, 3 }, "-+++", 4, true)]
    [InlineData(new[] { 0, 1, 2, 3, 5 }, "-++++", 4, true)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, "-++++", 5, true)]
    [InlineData(new[] { 0, 1, 3 }, "-++", 1, false)]
    [InlineData(new[] { 0, -1 }, "--", 2, false)]
    public void LoadsAreCountedByCalendarDay(int[] days, string offers, int inARow, bool isAchieved)
    {
        Start();

        Assert.Equal(offers, string.Concat(days.Select(day => IsOfferedOn(day) ? '+' : '-')));
        Assert.Equal(inARow, Daily.GetCounterConsecutiveDays(Gift, isGetRealValue: true));
        Assert.Equal(Math.Min(inARow, 4), Daily.GetCounterConsecutiveDays(Gift));
        Assert.Equal(isAchieved, Daily.IsConsecutiveDaysAchieved(Gift));
    }

    [Fact]
    public void AfterTheGiftTheNextIsFourDaysAway()
    {
        Start();
        for (var day = 0; day < 12; day++)
        {
            // The result is dropped, as only the load matters. The streak is full on days 3, 7 and
            // 11, so the day after a completed one counts as 1.
            IsOfferedOn(day);
            Assert.Equal(day % 4 == 3, Daily.IsConsecutiveDaysAchieved(Gift));
            if (day % 4 == 3)
                Daily.OnCompleteConsecutiveDays(Gift);
        }
    }

    [Fact]
    public void AnActionIsOfferedOnItsCountOfLoadsEachDayAndTheStreakStartsOverAtOnce()
    {
        Start();
        IsOfferedOn(0);
        DailyActions.OverrideVariablesInAnyScene(Gift, actionCountInDay: 3, targetConsecutiveDay: 2);
        int[] days = [1, 1, 1, 1, 2, 2];
        Assert.Equal("+++-++", string.Concat(days.Select(day => IsOfferedOn(day) ? '+' : '-')));
        Assert.Equal((2, true), (Daily.GetCounterInDay(Gift), Daily.IsConsecutiveDaysAchieved(Gift)));

        Daily.OnCompleteConsecutiveDays(Gift);
        Assert.Equal((0, false), (Daily.GetCounterConsecutiveDays(Gift), Daily.IsConsecutiveDaysAchieved(Gift)));
    }

    [Fact]
    public void ARemoteTargetReachesTheFileFromASceneWithoutTheTrackerAndUsesUpNothing()
    {
        Start();
        FetchTarget(9);
        IsOfferedOn(0);
        // The new game starts on day 1 already. If the fetch counted as a load there, the day's
        // single offer would be gone and IsOfferedOn(1) would return false.
        Start(new HeadlessOptions { Now = FirstDay.AddDays(1) });

        FetchTarget(2);

        Assert.True(IsOfferedOn(1));
        Assert.True(Daily.IsConsecutiveDaysAchieved(Gift));

        static void FetchTarget(int days) => PlayerDataControl.Instance.SaveRemoteConfigsData(
            RemoteConstants.FillUnset(new RemoteConfigsData { CONSECUTIVE_DAY_COUNT_FOR_GIFT = days }));
    }

    [Fact]
    public void DatesAreStoredAsFileTimes()
    {
        Start();
        IsOfferedOn(0);
        Quit();

        // The file is read after the quit, which writes pending saves. A file time counts units of
        // 100 ns since 1601 in UTC, and 23:30 at -08:00 is 07:30 UTC on the next day.
        var record = RecordReader.Read<DailyActionsData>(File.ReadAllBytes(PathOf("zor_daily_actions_action_000")));
        var stored = Regex.Match(record.CREATE_DATE, """^\{"value":(\d+)\}$""").Groups[1].Value;
        Assert.Equal(FirstDay.UtcDateTime, DateTime.FromFileTimeUtc(long.Parse(stored)), TimeSpan.FromSeconds(1));
    }

    private bool IsOfferedOn(int day)
    {
        Host.Now = FirstDay.AddDays(day);
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
        Host.Step();
        return !Daily.IsTodayActionCompleted(Gift);
    }
}
