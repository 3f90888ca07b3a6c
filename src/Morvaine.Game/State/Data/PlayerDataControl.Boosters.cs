/*
 * Holds how many of each booster the player owns and how far each is upgraded, all in
 * BOOSTERS_DATA. Code that knows the booster can use the named properties; code that has only a
 * BoosterTypes value uses BoosterCount or UpgradeLevel, which return references to the same
 * fields. Neither way writes the file, so a change has to be followed by SaveBoostersData.
 */
namespace Zor.SaveSystem;

public sealed partial class PlayerDataControl
{
    public BoostersData BOOSTERS_DATA { get; private set; } = new();

    public int GroundSafe { get => BOOSTERS_DATA.GROUND_SAFE; set => BOOSTERS_DATA.GROUND_SAFE = value; }

    public int SlowMo { get => BOOSTERS_DATA.SLOW_MO; set => BOOSTERS_DATA.SLOW_MO = value; }

    public int Invisible { get => BOOSTERS_DATA.INVISIBLE; set => BOOSTERS_DATA.INVISIBLE = value; }

    public int KillThings { get => BOOSTERS_DATA.KILL_THINGS; set => BOOSTERS_DATA.KILL_THINGS = value; }

    public int GroundSafeUpgradeLevel
    {
        get => BOOSTERS_DATA.GROUND_SAFE_UPGRADE_LEVEL;
        set => BOOSTERS_DATA.GROUND_SAFE_UPGRADE_LEVEL = value;
    }

    public int SlowMoUpgradeLevel
    {
        get => BOOSTERS_DATA.SLOW_MO_UPGRADE_LEVEL;
        set => BOOSTERS_DATA.SLOW_MO_UPGRADE_LEVEL = value;
    }

    public int InvisibleUpgradeLevel
    {
        get => BOOSTERS_DATA.INVISIBLE_UPGRADE_LEVEL;
        set => BOOSTERS_DATA.INVISIBLE_UPGRADE_LEVEL = value;
    }

    public int KillThingsUpgradeLevel
    {
        get => BOOSTERS_DATA.KILL_THINGS_UPGRADE_LEVEL;
        set => BOOSTERS_DATA.KILL_THINGS_UPGRADE_LEVEL = value;
    }

    /// <summary>
    /// Replaces the record, so a reference got earlier from BoosterCount or UpgradeLevel still
    /// points into the old one, and writes through it are lost.
    /// </summary>
    public void LoadBoostersData() => BOOSTERS_DATA = SaveLoad.Instance.LoadData<BoostersData>(FileNames.BOOSTERS_DATA_NAME)!;

    public void SaveBoostersData() => SaveLoad.Instance.SaveData(BOOSTERS_DATA, FileNames.BOOSTERS_DATA_NAME);

    /// <summary>
    /// Counts only, without upgrade levels: 2, 0, 1 and 3 give 6.
    /// </summary>
    public int GetTotalBoosters() => GroundSafe + SlowMo + Invisible + KillThings;

    /// <summary>The saved count of that booster, to read or change in memory.</summary>
    public ref int BoosterCount(BoosterTypes boosterType)
    {
        // Returning by ref needs fields in BoostersData, not properties. After
        // BoosterCount(BoosterTypes.SLOW_MO)++, SlowMo reads one higher at once.
        switch (boosterType)
        {
            case BoosterTypes.GROUND_SAFE: return ref BOOSTERS_DATA.GROUND_SAFE;
            case BoosterTypes.SLOW_MO: return ref BOOSTERS_DATA.SLOW_MO;
            case BoosterTypes.INVISIBLE: return ref BOOSTERS_DATA.INVISIBLE;
            // Takes KILL_THINGS and any value without a case, so a new booster type needs its own
            // case or it would share this count.
            default: return ref BOOSTERS_DATA.KILL_THINGS;
        }
    }

    /// <summary>The same for its upgrade level.</summary>
    public ref int UpgradeLevel(BoosterTypes boosterType)
    {
        switch (boosterType)
        {
            case BoosterTypes.GROUND_SAFE: return ref BOOSTERS_DATA.GROUND_SAFE_UPGRADE_LEVEL;
            case BoosterTypes.SLOW_MO: return ref BOOSTERS_DATA.SLOW_MO_UPGRADE_LEVEL;
            case BoosterTypes.INVISIBLE: return ref BOOSTERS_DATA.INVISIBLE_UPGRADE_LEVEL;
            // As with the counts, a type without a case would share the KILL_THINGS level.
            default: return ref BOOSTERS_DATA.KILL_THINGS_UPGRADE_LEVEL;
        }
    }
}
