/*
 * Counts deaths by cause, distance covered and milestones passed, and reports deaths and
 * milestones to analytics. SetStats is the entry point at a death: it updates the counters in
 * STATS_DATA, sends the event and then saves. ResetSuccessDistanceSaveStatus has to be called
 * between runs, or milestones counted in one run stay blocked in the next. Distance is added
 * separately, by AddTotalDistance.
 */
namespace Zor.SaveSystem;

public sealed partial class PlayerDataControl
{
    public StatsData STATS_DATA { get; private set; } = new();

    public int DeathCountThing { get => STATS_DATA.DEATH_COUNT_THING; set => STATS_DATA.DEATH_COUNT_THING = value; }

    public int DeathCountDarkMud { get => STATS_DATA.DEATH_COUNT_DARK_MUD; set => STATS_DATA.DEATH_COUNT_DARK_MUD = value; }

    public int DeathCountStake { get => STATS_DATA.DEATH_COUNT_STAKE; set => STATS_DATA.DEATH_COUNT_STAKE = value; }

    public int DeathCountBoxThrow { get => STATS_DATA.DEATH_COUNT_BOX_THROW; set => STATS_DATA.DEATH_COUNT_BOX_THROW = value; }

    public int DeathCountDeathCoulumn
    {
        get => STATS_DATA.DEATH_COUNT_DEATH_COULUMN;
        set => STATS_DATA.DEATH_COUNT_DEATH_COULUMN = value;
    }

    public int DeathCountRobotThorn
    {
        get => STATS_DATA.DEATH_COUNT_ROBOT_THORN;
        set => STATS_DATA.DEATH_COUNT_ROBOT_THORN = value;
    }

    public int DeathCountBullet { get => STATS_DATA.DEATH_COUNT_BULLET; set => STATS_DATA.DEATH_COUNT_BULLET = value; }

    public int DeathCountBulletCube
    {
        get => STATS_DATA.DEATH_COUNT_BULLET_CUBE;
        set => STATS_DATA.DEATH_COUNT_BULLET_CUBE = value;
    }

    public int DeathCountBulletPowerBall
    {
        get => STATS_DATA.DEATH_COUNT_BULLET_POWER_BALL;
        set => STATS_DATA.DEATH_COUNT_BULLET_POWER_BALL = value;
    }

    public int TotalDistance { get => STATS_DATA.TOTAL_DISTANCE; set => STATS_DATA.TOTAL_DISTANCE = value; }

    /// <summary>The milestones that this run has counted, so that dying again after a continue counts none twice.</summary>
    public bool[] IsSuccessDistanceSaved { get; private set; } = new bool[GameConstants.SUCCESS_DISTANCES.Length];

    public void LoadStatsData() => STATS_DATA = SaveLoad.Instance.LoadData<StatsData>(FileNames.STATS_DATA_NAME)!;

    public void SaveStatsData() => SaveLoad.Instance.SaveData(STATS_DATA, FileNames.STATS_DATA_NAME);

    /// <summary>
    /// A fresh array is all false. These marks are not part of STATS_DATA, so saving and loading do
    /// not touch them.
    /// </summary>
    public void ResetSuccessDistanceSaveStatus() => IsSuccessDistanceSaved = new bool[GameConstants.SUCCESS_DISTANCES.Length];

    public void AddTotalDistance()
    {
        // The cast drops the fraction each time, so 10.9 and then 5.6 add 15. The full current
        // distance is added at each call, so calling twice for one run counts it twice.
        TotalDistance += (int)PanelDistance.Instance.CurrentDistance;
        SaveStatsData();
    }

    /// <summary>Reports a death. Only the endless run counts towards the statistics.</summary>
    public void SetStats(GameType gameType, DeathType deathType, int stakeCount, int currentDistance)
    {
        if (gameType == GameType.RUN)
        {
            CountDeath(deathType);
            CountMilestones(currentDistance);
        }

        // Outside the if, so deaths in other game types are reported too, though they change no
        // counter.
        FirebaseEvents.Instance.Death(deathType, stakeCount);
        SaveStatsData();
    }

    /// <summary>
    /// A new death counter has to be added to this sum as well as to CountDeath. As only endless
    /// runs are counted, the total leaves out deaths in other modes.
    /// </summary>
    public int GetTotalDeath() =>
        DeathCountThing + DeathCountDarkMud + DeathCountStake + DeathCountBoxThrow + DeathCountDeathCoulumn
        + DeathCountRobotThorn + DeathCountBullet + DeathCountBulletCube + DeathCountBulletPowerBall;

    /// <summary>
    /// The index is the milestone's position in GameConstants.SUCCESS_DISTANCES; one outside the
    /// saved array throws.
    /// </summary>
    public int GetDistanceSuccessCount(int successIndex) => STATS_DATA.DISTANCE_SUCCESS_COUNTS[successIndex];

    private void CountDeath(DeathType deathType)
    {
        // Several types can share a counter: three kinds of dark mud and two of stake. A type
        // without a case is not counted, and so is missing from GetTotalDeath.
        switch (deathType)
        {
            case DeathType.THING: DeathCountThing++; break;
            case DeathType.DARK_MUD_EMPTY or DeathType.DARK_MUD_PLATFORM_MOVE or DeathType.DARK_MUD_PLATFORM_DESTROY:
                DeathCountDarkMud++;
                break;
            case DeathType.STAKE_STATIC or DeathType.STAKE_AUTO_HIDE: DeathCountStake++; break;
            case DeathType.BOX_THROW: DeathCountBoxThrow++; break;
            case DeathType.DEATH_COULUMN: DeathCountDeathCoulumn++; break;
            case DeathType.ROBOT_THORN: DeathCountRobotThorn++; break;
            case DeathType.BULLET: DeathCountBullet++; break;
            case DeathType.BULLET_CUBE: DeathCountBulletCube++; break;
            case DeathType.BULLET_POWER_BALL: DeathCountBulletPowerBall++; break;
        }
    }

    /// <summary>
    /// With milestones at 100 and 250, a death at 180 counts the first; after a continue, a death
    /// at 300 counts only the second. The loop checks each milestone, so it does not rely on their
    /// being sorted.
    /// </summary>
    private void CountMilestones(int distance)
    {
        for (var i = 0; i < GameConstants.SUCCESS_DISTANCES.Length; i++)
        {
            // The distance has to exceed the milestone: exactly 100 does not count for 100.
            if (distance <= GameConstants.SUCCESS_DISTANCES[i] || IsSuccessDistanceSaved[i])
                continue;
            IsSuccessDistanceSaved[i] = true;
            // The increment comes first, so the event carries the new total.
            // DISTANCE_SUCCESS_COUNTS needs a slot for each milestone, so a longer
            // SUCCESS_DISTANCES needs a longer saved array too.
            var count = ++STATS_DATA.DISTANCE_SUCCESS_COUNTS[i];
            FirebaseEvents.Instance.SetAdjustDistanceSuccess(i, count);
        }
    }
}
