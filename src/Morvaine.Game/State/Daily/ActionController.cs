/*
 * Loads or creates one saved record for each DailyActionNames value, counts the present load
 * against it, saves it and hands the results to the tracker. CountLoad decides whether the action
 * is offered, and passes a change of date on to CountNewDay, which keeps the row of consecutive
 * days. Both change the record in place, so saving has to come after them.
 */
namespace Zor.DailyControls;

/// <summary>Brings each action's file up to today.</summary>
/// <param name="dailyActionsDatas">What a new file holds, in the order of <see cref="DailyActionNames"/>.</param>
public sealed class ActionController(IReadOnlyList<DailyActionsData> dailyActionsDatas, DailyActionsSettings settings)
{
    /// <summary>
    /// Read once at construction, so a later change of the settings does not reach this controller.
    /// </summary>
    private readonly bool isTestEnable = settings.IsTestEnable;
    private readonly DayTestData dayTestData = settings.DayTestData;

    private DateTime Today => isTestEnable ? dayTestData.CurrentDate() : Clock.Now.DateTime;

    /// <summary>Counts as one of the day's loads.</summary>
    public void Load(DailyActions tracker)
    {
        Dictionary<DailyActionNames, DailyActionsData> records = [];
        Dictionary<DailyActionNames, DateTime> lastPlayed = [];
        Dictionary<DailyActionNames, bool> isUsedUp = [];
        foreach (var action in Enum.GetValues<DailyActionNames>())
        {
            var fileName = FileNames.GetSaveFileName((int)action, isTestEnable);
            // The list needs an entry at the index of each enum value, or a missing file leads to
            // an index error. Create stamps and returns that very entry, not a copy.
            var record = records[action] = Data.LoadData<DailyActionsData>(fileName) ?? Create(dailyActionsDatas[(int)action]);
            // Taken before CountLoad overwrites the date, so the tracker can still tell when the
            // action was last played before this load.
            var last = lastPlayed[action] = DateTools.StringToDate(record.LAST_PLAYED_DATE);
            isUsedUp[action] = !CountLoad(record, last, Today);
            Data.SaveData(record, fileName);
            Log.Info(isTestEnable ? "Test Daily Actions Data Created." : "Daily Actions Data Created.");
        }

        tracker.Init(records, lastPlayed, isUsedUp, isTestEnable);
    }

    /// <returns>Whether the action is offered on this load.</returns>
    private static bool CountLoad(DailyActionsData record, DateTime last, DateTime today)
    {
        var isNewDay = !DateTools.IsDatesEqual(today, last);
        if (isNewDay)
        {
            // A record just made outside test mode has today as its last date, so its first load
            // is no new day and the row stays at its starting 1.
            CountNewDay(record, DateTools.DayCountsBetweenTwoDates(today, last));
            record.LAST_PLAYED_DATE = DateTools.DateToString(today);
        }

        var hasBegun = !DateTools.IsFirstDateOlderFromSecond(today, DateTools.StringToDate(record.ACTION_START_DATE));
        // On a new day the stored count is yesterday's, so it is ignored and restarts at 1. With
        // ACTION_COUNT_IN_DAY at 2, the first two loads of a day are offered; the third is not,
        // and the count stays at 2.
        var isOffered = hasBegun && (isNewDay || record.COUNTER_IN_DAY < record.ACTION_COUNT_IN_DAY);
        if (isOffered)
            record.COUNTER_IN_DAY = isNewDay ? 1 : record.COUNTER_IN_DAY + 1;
        return isOffered;
    }

    /// <summary>
    /// With a target of 4 and a count of 1, three loads on successive days reach 4 and set the
    /// achieved flag. A gap at count 3 goes back to 1.
    /// </summary>
    private static void CountNewDay(DailyActionsData record, int daysApart)
    {
        if (daysApart == 1)
        {
            record.COUNTER_CONSECUTIVE_DAYS++;
            // The |= keeps a reward already earned even if the target is raised afterwards through
            // an override.
            record.IS_CONSECUTIVE_DAYS_ACHIEVED |= record.COUNTER_CONSECUTIVE_DAYS >= record.TARGET_CONSECUTIVE_DAY_COUNT;
        }
        else if (!record.IS_CONSECUTIVE_DAYS_ACHIEVED && record.COUNTER_CONSECUTIVE_DAYS < record.TARGET_CONSECUTIVE_DAY_COUNT)
        {
            // A gap breaks the row, but takes no reward that has been earned.
            record.COUNTER_CONSECUTIVE_DAYS = 1;
        }
    }

    private DailyActionsData Create(DailyActionsData entry)
    {
        // Test mode has a creation date of its own. If it differs from the test's current date,
        // even the first load counts as a new day.
        var now = isTestEnable ? dayTestData.CreateDate() : Today;
        entry.CREATE_DATE = entry.LAST_PLAYED_DATE = DateTools.DateToString(now);
        entry.ACTION_START_DATE = DateTools.DateToString(now.AddDays(entry.START_DAY));
        return entry;
    }
}
