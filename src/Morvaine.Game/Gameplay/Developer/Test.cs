using Zor.DailyControls;

namespace Morvaine.Game;

/// <summary>For trying out the daily actions: logs their state, and completes the gift's run of days on the key A.</summary>
public sealed class Test : Component
{
    protected override void OnStarted()
    {
        var actions = DailyActions.Instance;
        foreach (var name in Enum.GetValues<DailyActionNames>())
        {
            Log.Info($"{name}: done today {actions.IsTodayActionCompleted(name)}, {actions.GetCounterInDay(name)} in the day, "
                + $"{actions.GetCounterConsecutiveDays(name)} days running");
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.A))
            DailyActions.Instance.OnCompleteConsecutiveDays(DailyActionNames.Gift);
    }
}
