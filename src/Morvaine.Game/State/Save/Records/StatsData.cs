/*
 * Counts deaths by cause, the total distance and the runs that passed each success distance. The
 * single numbers start at -1; RecordSetUp gives a new record zeros instead and lengthens
 * DISTANCE_SUCCESS_COUNTS to match its table.
 */
namespace SimpleSaveLoad;

[Serializable]
public sealed class StatsData
{
    public int DEATH_COUNT_THING = Unset.Value;
    public int DEATH_COUNT_DARK_MUD = Unset.Value;
    public int DEATH_COUNT_STAKE = Unset.Value;
    public int DEATH_COUNT_BOX_THROW = Unset.Value;
    public int DEATH_COUNT_DEATH_COULUMN = Unset.Value;
    public int DEATH_COUNT_ROBOT_THORN = Unset.Value;
    public int DEATH_COUNT_BULLET = Unset.Value;
    public int DEATH_COUNT_BULLET_CUBE = Unset.Value;
    public int DEATH_COUNT_BULLET_POWER_BALL = Unset.Value;
    public int TOTAL_DISTANCE = Unset.Value;

    /// <summary>For each of <see cref="GameConstants.SUCCESS_DISTANCES"/>, the runs that passed it.</summary>
    public int[] DISTANCE_SUCCESS_COUNTS = [];
}
