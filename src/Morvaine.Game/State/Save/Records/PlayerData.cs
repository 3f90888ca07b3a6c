namespace SimpleSaveLoad;

[Serializable]
public sealed class PlayerData
{
    public int RUN_COUNT = Unset.Value;

    /// <summary>Reserved and always empty, as are the next three.</summary>
    public string USERNAME = "";
    public string EMAIL = "";
    public string PASSWORD = "";
    public bool IS_LOGGED;

    public int CUBE_POINTS = Unset.Value;
    public int RANK_ICON_INDEX = Unset.Value;
    public bool IS_FREE_PLAY_10X_CHALLENGE;
    public bool IS_FREE_PLAY_TRELK_BIRD;
}
