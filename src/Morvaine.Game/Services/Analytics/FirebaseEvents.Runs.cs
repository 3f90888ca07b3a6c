namespace Morvaine.Game;

public sealed partial class FirebaseEvents
{
    private readonly int[] eventPointsForRun = [3, 5, 10, 15, 20, 25, 50, 75, 100];

    private readonly int[] eventPointsForDistance =
        [1, 50, 100, 150, 200, 250, 300, 350, 400, 450, 500, 750, 1000, 1250, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000];

    /// <summary>The mode of the last run that was started.</summary>
    public GameType Game_Type { get; set; }

    public void ButtonRun()
    {
        if (!IsReady)
            return;
        var runCount = PlayerDataControl.Instance.RunCount;
        if (eventPointsForRun.Contains(runCount))
            Send("c_play_games_" + runCount);
        SetInternetStatus(runCount);
    }

    public void SetInternetStatus(int runCount)
    {
        if (runCount is not (1 or 5 or 15 or 25))
            return;
        var platform = Device.Facts.IsAndroid ? "AND_" : "IOS_";
        Providers.Current.Analytics.Report($"c_internet_status_{platform}{EnableText(Device.IsNetworkReachable)}_{runCount}");
    }

    /// <summary>Reports each milestone from the one distance to the other, both included.</summary>
    public void Distance(int lastDistance, int currentDistance)
    {
        if (!IsReady)
            return;
        foreach (var (index, milestone) in eventPointsForDistance.Index())
        {
            if (milestone < lastDistance || milestone > currentDistance)
                continue;
            Send("c_running_distance_" + milestone);
            SetAdjustData(index);
        }
    }

    public void Death(DeathType deathType, int stakeCount)
    {
        if (!IsReady)
            return;
        if (Game_Type == GameType.RUN && RunDeathName(deathType, stakeCount) is { } name)
            Send("c_death_type_" + name);
        else if (Game_Type == GameType.TRELK_BIRD)
            BirdDeath(deathType, stakeCount);
    }

    public void CollectedCubePointsFrom10XChallenge(int cubePoints) =>
        Send("c_10XC_collected_cube_points_" + (cubePoints / 100 * 100));

    public void CollectedCubePointsFromTrelkBird(int cubePoints) =>
        Send("c_TB_collected_cube_points_" + (cubePoints / 100 * 100));

    private static void BirdDeath(DeathType deathType, int stakeCount)
    {
        if (BirdDeathName(deathType, stakeCount) is { } name)
            Send("c_TB_death_type_" + name);
        Log.Warning("TB Passed Traps: " + CreateData.Instance.TOTAL_CAVE_TRAP_PASSED);
        Send("c_TB_passed_cave_traps_" + CreateData.Instance.TOTAL_CAVE_TRAP_PASSED);
    }

    private static string? RunDeathName(DeathType deathType, int stakeCount) => deathType switch
    {
        DeathType.THING => "EYE",
        DeathType.ROBOT_THORN => "BUG",
        DeathType.STAKE_STATIC or DeathType.STAKE_AUTO_HIDE or DeathType.DEATH_COULUMN => $"{deathType}_{stakeCount}",
        DeathType.LASER_HEAD or DeathType.CAVE_TRAP or DeathType.ROOF_STAKE => null,
        _ => deathType.ToString(),
    };

    private static string? BirdDeathName(DeathType deathType, int stakeCount) => deathType switch
    {
        DeathType.DARK_MUD_EMPTY or DeathType.DARK_MUD_PLATFORM_MOVE or DeathType.DARK_MUD_PLATFORM_DESTROY => "DARK_MUD",
        DeathType.STAKE_STATIC or DeathType.STAKE_AUTO_HIDE => "STAKE_GROUND",
        DeathType.CAVE_TRAP => "CAVE_TRAP_" + stakeCount,
        DeathType.ROOF_STAKE => "ROOF_STAKE",
        _ => null,
    };
}
