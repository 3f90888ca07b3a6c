namespace Zor.DailyControls;

/// <summary>Reads and writes the actions' files, which are records like those of the save store.</summary>
internal static class Data
{
    public static T? LoadData<T>(string fileName) =>
        RecordFiles.Load<T>(fileName, record => record is not DailyActionsData action || HasDates(action));

    public static void SaveData<T>(T data, string fileName) => RecordFiles.Save(data, fileName);

    /// <summary>Changes an action's file, if it has one.</summary>
    public static void Change(DailyActionNames actionName, bool isTestEnable, Action<DailyActionsData> change)
    {
        var fileName = FileNames.GetSaveFileName((int)actionName, isTestEnable);
        if (LoadData<DailyActionsData>(fileName) is not { } record)
            return;
        change(record);
        SaveData(record, fileName);
    }

    private static bool HasDates(DailyActionsData action) =>
        Array.TrueForAll([action.CREATE_DATE, action.ACTION_START_DATE, action.LAST_PLAYED_DATE], DateTools.IsDate);
}
