namespace Zor.SaveSystem;

/// <summary>
/// The player's progress. The Set and Add operations save the record that they change; writing a property changes memory
/// only, until that record is next saved.
/// </summary>
public sealed partial class PlayerDataControl : Singleton<PlayerDataControl>
{
    private const int RunThatReportsControls = 25;

    public PlayerData PLAYER_DATA { get; private set; } = new();

    public int RunCount { get => PLAYER_DATA.RUN_COUNT; set => PLAYER_DATA.RUN_COUNT = value; }

    public string Username { get => PLAYER_DATA.USERNAME; set => PLAYER_DATA.USERNAME = value; }

    public string Email { get => PLAYER_DATA.EMAIL; set => PLAYER_DATA.EMAIL = value; }

    public string Password { get => PLAYER_DATA.PASSWORD; set => PLAYER_DATA.PASSWORD = value; }

    public bool IsLogged { get => PLAYER_DATA.IS_LOGGED; set => PLAYER_DATA.IS_LOGGED = value; }

    public int CubePoints { get => PLAYER_DATA.CUBE_POINTS; set => PLAYER_DATA.CUBE_POINTS = value; }

    public int RankIconIndex { get => PLAYER_DATA.RANK_ICON_INDEX; set => PLAYER_DATA.RANK_ICON_INDEX = value; }

    public bool IsFreePlay10XChallenge
    {
        get => PLAYER_DATA.IS_FREE_PLAY_10X_CHALLENGE;
        set => PLAYER_DATA.IS_FREE_PLAY_10X_CHALLENGE = value;
    }

    public bool IsFreePlayTrelkBird
    {
        get => PLAYER_DATA.IS_FREE_PLAY_TRELK_BIRD;
        set => PLAYER_DATA.IS_FREE_PLAY_TRELK_BIRD = value;
    }

    /// <summary>Starts of play in any mode since the game was opened. Not saved, nor are the next four.</summary>
    public int RunCountGeneric { get; set; }

    /// <summary>The main scene is being reloaded to start a run at once.</summary>
    public bool IsRestartGameRun { get; set; }

    /// <summary>Analytics is ready.</summary>
    public bool IsInitialize { get; set; }

    /// <summary>Deaths in the current race.</summary>
    public int TotalRaceDeath { get; set; }

    /// <summary>Races played again in a row.</summary>
    public int TotalPlayAgain { get; set; }

    public void LoadData()
    {
        LoadPlayerData();
        LoadStatsData();
        LoadRemoteConfigsData();
        LoadBoostersData();
        LoadBestDistancesData();
        availableMaximumDistance = RankingConstants.RANKING_DISTANCES[^1];
    }

    public void LoadPlayerData() => PLAYER_DATA = SaveLoad.Instance.LoadData<PlayerData>(FileNames.PLAYER_DATA_NAME)!;

    public void SavePlayerData() => SaveLoad.Instance.SaveData(PLAYER_DATA, FileNames.PLAYER_DATA_NAME);

    public void AddRunCount()
    {
        RunCount++;
        RunCountGeneric++;
        SavePlayerData();
        if (RunCount == RunThatReportsControls)
            FirebaseEvents.Instance.SelectedControlType(ControlTypeSelections.PLAY);
    }

    /// <summary>A negative amount spends. Callers check the balance first.</summary>
    public void AddCubePoints(int points)
    {
        CubePoints += points;
        SavePlayerData();
    }

    public void SetRankIconIndex(int rankIconIndex)
    {
        RankIconIndex = rankIconIndex;
        SavePlayerData();
    }

    public void SetFreePlay10XChallenge(bool isFreePlay)
    {
        IsFreePlay10XChallenge = isFreePlay;
        SavePlayerData();
    }

    public void SetFreePlayTrelkBird(bool isFreePlay)
    {
        IsFreePlayTrelkBird = isFreePlay;
        SavePlayerData();
    }
}
