namespace Zor.DailyControls;

/// <summary>One action's rules and where it stands. Dates are texts of <see cref="DateTools"/>.</summary>
[Serializable]
public sealed class DailyActionsData
{
    public string NAME = "";

    /// <summary>The days from the first play until the action is offered.</summary>
    public int START_DAY = 1;

    /// <summary>On how many loads of a day it is offered.</summary>
    public int ACTION_COUNT_IN_DAY = 1;
    public int TARGET_CONSECUTIVE_DAY_COUNT;
    public int COUNTER_IN_DAY;
    public int COUNTER_CONSECUTIVE_DAYS = 1;

    /// <summary>The target has been reached and the reward not yet taken.</summary>
    public bool IS_CONSECUTIVE_DAYS_ACHIEVED;
    public string CREATE_DATE = "";
    public string ACTION_START_DATE = "";
    public string LAST_PLAYED_DATE = "";
}
