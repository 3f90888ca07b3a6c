namespace SimpleSaveLoad;

/// <summary>How many of each booster the player holds, and how far each is upgraded.</summary>
[Serializable]
public sealed class BoostersData
{
    public int GROUND_SAFE = Unset.Value;
    public int SLOW_MO = Unset.Value;
    public int INVISIBLE = Unset.Value;
    public int KILL_THINGS = Unset.Value;
    public int GROUND_SAFE_UPGRADE_LEVEL = Unset.Value;
    public int SLOW_MO_UPGRADE_LEVEL = Unset.Value;
    public int INVISIBLE_UPGRADE_LEVEL = Unset.Value;
    public int KILL_THINGS_UPGRADE_LEVEL = Unset.Value;
}
