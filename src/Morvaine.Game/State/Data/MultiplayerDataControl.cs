namespace Morvaine.Game;

/// <summary>The race profile, and what the race screens hand to each other across a reload.</summary>
public sealed class MultiplayerDataControl : Singleton<MultiplayerDataControl>
{
    public MultiplayerData MULTIPLAYER_DATA { get; private set; } = new();

    public string NickName { get => MULTIPLAYER_DATA.NICK_NAME; set => MULTIPLAYER_DATA.NICK_NAME = value; }

    /// <summary>What the form for a new race last held.</summary>
    public RaceCreateData SavedRaceCreateData
    {
        get => MULTIPLAYER_DATA.RACE_CREATE_DATA;
        set => MULTIPLAYER_DATA.RACE_CREATE_DATA = value;
    }

    public int TotalWinGame { get => MULTIPLAYER_DATA.TOTAL_WIN_GAME; set => MULTIPLAYER_DATA.TOTAL_WIN_GAME = value; }

    /// <summary>The race being played. Not saved, nor are the flags below.</summary>
    public RaceCreateData PlayAgainRaceCreateData { get; set; }

    public bool IsDataLoaded { get; private set; }

    public bool IsPlayAgain { get; set; }

    public bool IsShowAdsForBackToLobby { get; set; }

    public void LoadData() => LoadMultiplayerData();

    public void LoadMultiplayerData()
    {
        MULTIPLAYER_DATA = SaveLoad.Instance.LoadData<MultiplayerData>(FileNames.MULTIPLAYER_DATA_NAME)!;
        IsDataLoaded = true;
    }

    public void SaveMultiplayerData() => SaveLoad.Instance.SaveData(MULTIPLAYER_DATA, FileNames.MULTIPLAYER_DATA_NAME);

    /// <param name="isLeaderboardUpdate">Make it the leaderboard name too; the server learns it from the main scene.</param>
    public void SetNickName(string nickName, bool isLeaderboardUpdate = false)
    {
        NickName = nickName;
        SaveMultiplayerData();
        if (!isLeaderboardUpdate)
            return;
        LeaderboardDataControl.Instance.SetUsername(null, nickName, isUserNameUpdate: false);
        LeaderboardDataControl.Instance.IsUserNameUpdateMorvaineSceneLoad = true;
    }

    public void SaveCurrentRaceCreateData(RaceCreateData raceCreateData)
    {
        SavedRaceCreateData = raceCreateData;
        SaveMultiplayerData();
    }

    public void AddWinGame()
    {
        TotalWinGame++;
        SaveMultiplayerData();
    }
}
