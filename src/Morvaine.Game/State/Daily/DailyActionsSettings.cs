namespace Zor.DailyControls;

/// <summary>For developers: tries the daily actions on made-up days, in files of their own.</summary>
public sealed class DailyActionsSettings
{
    public bool IsTestEnable { get; set; }

    public DayTestData DayTestData { get; set; } = new();
}
