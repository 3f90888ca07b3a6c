namespace Zor.DailyControls;

/// <summary>
/// Tracks what may happen only so often in a day, and the days played in a row. It loads anew with its scene, and each load
/// uses up one of the day's turns.
/// </summary>
public sealed class DailyActions(ActionController actionController, bool isStartManually = false) : Sole<DailyActions>
{
    private Dictionary<DailyActionNames, DailyActionsData> dailyActionsData = [];
    private Dictionary<DailyActionNames, DateTime> lastPlayedDates = [];
    private Dictionary<DailyActionNames, bool> isTodayActionsCompleted = [];
    private bool isTestEnable;

    /// <summary>
    /// <see cref="OverrideVariables"/> for callers that may run where there is no tracker. None is made for them, since its
    /// load would use up the day's turn.
    /// </summary>
    public static void OverrideVariablesInAnyScene(DailyActionNames actionName, int actionCountInDay, int targetConsecutiveDay)
    {
        var isTest = InstanceOrNull?.isTestEnable ?? Settings.Get<DailyActionsSettings>().IsTestEnable;
        Data.Change(actionName, isTest, record =>
        {
            record.ACTION_COUNT_IN_DAY = actionCountInDay;
            record.TARGET_CONSECUTIVE_DAY_COUNT = targetConsecutiveDay;
        });
    }

    public void Load() => actionController.Load(this);

    public bool IsTodayActionCompleted(DailyActionNames actionName) => isTodayActionsCompleted[actionName];

    /// <summary>In memory only: the file has counted this load already.</summary>
    public void OnCompleteTodayAction(DailyActionNames actionName) => isTodayActionsCompleted[actionName] = true;

    public bool IsConsecutiveDaysAchieved(DailyActionNames actionName) =>
        dailyActionsData[actionName].IS_CONSECUTIVE_DAYS_ACHIEVED;

    /// <summary>No more than the target, unless <paramref name="isGetRealValue"/>.</summary>
    public int GetCounterConsecutiveDays(DailyActionNames actionName, bool isGetRealValue = false)
    {
        var record = dailyActionsData[actionName];
        return Math.Min(record.COUNTER_CONSECUTIVE_DAYS, isGetRealValue ? int.MaxValue : record.TARGET_CONSECUTIVE_DAY_COUNT);
    }

    /// <summary>The reward has been given, and the count starts over.</summary>
    public void OnCompleteConsecutiveDays(DailyActionNames actionName)
    {
        // The file is changed by itself, since it may hold overrides that memory does not.
        Data.Change(actionName, isTestEnable, StartOver);
        StartOver(dailyActionsData[actionName]);

        static void StartOver(DailyActionsData record)
        {
            record.COUNTER_CONSECUTIVE_DAYS = 0;
            record.IS_CONSECUTIVE_DAYS_ACHIEVED = false;
        }
    }

    public int GetCounterInDay(DailyActionNames actionName) => dailyActionsData[actionName].COUNTER_IN_DAY;

    public DateTime GetFirstPlayDate(DailyActionNames actionName) =>
        DateTools.StringToDate(dailyActionsData[actionName].CREATE_DATE);

    public DateTime GetActionStartDate(DailyActionNames actionName) =>
        DateTools.StringToDate(dailyActionsData[actionName].ACTION_START_DATE);

    /// <summary>As it was before this load.</summary>
    public DateTime GetLastPlayDate(DailyActionNames actionName) => lastPlayedDates[actionName];

    public int GetNumberOfDaysSinceLastPlayedDate(DailyActionNames actionName) =>
        DateTools.DayCountsBetweenTwoDates(lastPlayedDates[actionName], Clock.Now.DateTime);

    /// <summary>Changes the rules in the action's file, if it has one. They hold from the next load on.</summary>
    public void OverrideVariables(DailyActionNames actionName, int actionCountInDay, int targetConsecutiveDay) =>
        OverrideVariablesInAnyScene(actionName, actionCountInDay, targetConsecutiveDay);

    internal void Init(
        Dictionary<DailyActionNames, DailyActionsData> records,
        Dictionary<DailyActionNames, DateTime> lastPlayed,
        Dictionary<DailyActionNames, bool> isUsedUp,
        bool isTest) =>
        (dailyActionsData, lastPlayedDates, isTodayActionsCompleted, isTestEnable) = (records, lastPlayed, isUsedUp, isTest);

    protected override void OnBecameInstance()
    {
        if (!isStartManually)
            Load();
    }
}
