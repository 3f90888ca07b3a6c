namespace Morvaine.Game;

// Each of these is sent once per installation, whether or not analytics is ready.
public sealed partial class FirebaseEvents
{
    private const string ADJUST_EVENT_250 = "adjustEvent250";
    private const string ADJUST_EVENT_500 = "adjustEvent500";
    private const string ADJUST_EVENT_750 = "adjustEvent750";
    private const string ADJUST_EVENT_WIN_25 = "win_25_race";
    private const string ADJUST_EVENT_WIN_50 = "win_50_race";
    private const string ADJUST_EVENT_9_REACH_500 = "adjustEvent9Reach500";
    private const string ADJUST_EVENT_10_REACH_500 = "adjustEvent10Reach500";
    private const string ADJUST_EVENT_50_REACH_250 = "adjustEvent50Reach250";
    private const string ADJUST_EVENT_25_REACH_500 = "adjustEvent25Reach500";
    private const string ADJUST_EVENT_50_REACH_500 = "adjustEvent50Reach500";
    private const string ADJUST_EVENT_100_REACH_500 = "adjustEvent100Reach500";

    private static AttributionSettings Tokens => Settings.Get<AttributionSettings>();

    public void SetAdjustData(int index)
    {
        var milestone = eventPointsForDistance[index];
        AttributeOnce(milestone == 250, ADJUST_EVENT_250, Tokens.Distance250);
        AttributeOnce(milestone == 500, ADJUST_EVENT_500, Tokens.Distance500);
        AttributeOnce(milestone == 750, ADJUST_EVENT_750, Tokens.Distance750);
    }

    public void SetAdjustWinRace()
    {
        var wins = MultiplayerDataControl.Instance.TotalWinGame;
        if (AttributeOnce(wins == 50, ADJUST_EVENT_WIN_50, Tokens.Wins50))
            Send("c_race_win_50");
        else if (AttributeOnce(wins == 25, ADJUST_EVENT_WIN_25, Tokens.Wins25))
            Send("c_race_win_25");
    }

    /// <param name="count">How many runs have passed the success distance of that index.</param>
    public void SetAdjustDistanceSuccess(int index, int count)
    {
        var distance = GameConstants.SUCCESS_DISTANCES[index];
        AttributeOnce(distance == 500 && count >= 9, ADJUST_EVENT_9_REACH_500, Tokens.Reach500Times9);
        AttributeOnce(distance == 500 && count >= 10, ADJUST_EVENT_10_REACH_500, Tokens.Reach500Times10);
        AttributeOnce(distance == 250 && count >= 50, ADJUST_EVENT_50_REACH_250, Tokens.Reach250Times50);
        AttributeOnce(distance == 500 && count >= 25, ADJUST_EVENT_25_REACH_500, Tokens.Reach500Times25);
        AttributeOnce(distance == 500 && count >= 50, ADJUST_EVENT_50_REACH_500, Tokens.Reach500Times50);
        AttributeOnce(distance == 500 && count >= 100, ADJUST_EVENT_100_REACH_500, Tokens.Reach500Times100);
    }

    private static bool AttributeOnce(bool isDue, string flag, string token)
    {
        if (!isDue || SaveLoad.Instance.GetBool(flag))
            return false;
        Providers.Current.Attribution.Report(token);
        SaveLoad.Instance.SetBool(flag, true);
        return true;
    }
}
