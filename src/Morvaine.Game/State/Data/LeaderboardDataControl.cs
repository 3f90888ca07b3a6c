namespace Morvaine.Game;

/// <summary>The season's leaderboard as the server last gave it, so that there is something to show offline.</summary>
public sealed class LeaderboardDataControl : Singleton<LeaderboardDataControl>
{
    public LeaderboardData LEADERBOARD_DATA { get; private set; } = new();

    public List<string> TopListNames { get => LEADERBOARD_DATA.TOP_LIST_NAMES; set => LEADERBOARD_DATA.TOP_LIST_NAMES = value; }

    /// <summary>In tenths of a metre, as is <see cref="UserDistance"/>.</summary>
    public List<int> TopListDistances
    {
        get => LEADERBOARD_DATA.TOP_LIST_DISTANCES;
        set => LEADERBOARD_DATA.TOP_LIST_DISTANCES = value;
    }

    public string Username { get => LEADERBOARD_DATA.USERNAME; set => LEADERBOARD_DATA.USERNAME = value; }

    public int UserDistance { get => LEADERBOARD_DATA.USER_DISTANCE; set => LEADERBOARD_DATA.USER_DISTANCE = value; }

    public int UserRank { get => LEADERBOARD_DATA.USER_RANK; set => LEADERBOARD_DATA.USER_RANK = value; }

    /// <summary>The player's first record has been written on the server.</summary>
    public bool IsAccountFirstCraeted
    {
        get => LEADERBOARD_DATA.IS_ACCOUNT_FIRST_CREATED;
        set => LEADERBOARD_DATA.IS_ACCOUNT_FIRST_CREATED = value;
    }

    /// <summary>Fresh from the server since the game was opened. Not saved, nor are the next three.</summary>
    public bool IsTopListLoaded { get; set; }

    public bool IsUserDataLoaded { get; set; }

    /// <summary>The name changed in the race lobby; the server is told when the main scene next starts.</summary>
    public bool IsUserNameUpdateMorvaineSceneLoad { get; set; }

    public bool IsDeviceNotSupported { get; set; }

    public void LoadData() => LoadLedaerboardData();

    public void LoadLedaerboardData() =>
        LEADERBOARD_DATA = SaveLoad.Instance.LoadData<LeaderboardData>(FileNames.LEADERBOARD_DATA_NAME)!;

    public void SaveLeaderboardData() => SaveLoad.Instance.SaveData(LEADERBOARD_DATA, FileNames.LEADERBOARD_DATA_NAME);

    public void SetLeaderboardList(List<string> topListNames, List<int> topListDistances)
    {
        TopListNames = topListNames;
        TopListDistances = topListDistances;
        IsTopListLoaded = true;
        SaveLeaderboardData();
    }

    public void SetUserData(int userDistance, int userRank)
    {
        UserDistance = userDistance;
        UserRank = userRank;
        IsUserDataLoaded = true;
        SaveLeaderboardData();
    }

    public void SetAccountCreated(bool isAccountCreated)
    {
        IsAccountFirstCraeted = isAccountCreated;
        SaveLeaderboardData();
    }

    /// <param name="isUserNameUpdate">Tell the server too, and report its answer.</param>
    /// <param name="isMultiplayerUpdate">Make it the race nickname too.</param>
    public void SetUsername(Action<bool>? isNameUpdated, string username, bool isUserNameUpdate, bool isMultiplayerUpdate = false)
    {
        Username = username;
        SaveLeaderboardData();
        if (isMultiplayerUpdate)
            MultiplayerDataControl.Instance.SetNickName(username);
        if (isUserNameUpdate)
            UserNameUpdate(isNameUpdated);
    }

    /// <summary>Sends the name to the server. Whatever the answer, the name stays as it is here.</summary>
    public async void UserNameUpdate(Action<bool>? isNameUpdated = null)
    {
        bool isAccepted;
        try
        {
            isAccepted = await SendName();
        }
        catch (Exception exception)
        {
            Log.Error("The name could not be updated on the server: " + exception.Message);
            return;
        }

        isNameUpdated?.Invoke(isAccepted);
    }

    /// <summary>In metres.</summary>
    public List<float> GetTopListDistanceForGame() => TopListDistances.ConvertAll(tenths => tenths / 10f);

    /// <summary>In metres.</summary>
    public float GetUserDistanceForGame() => UserDistance / 10f;

    private async Task<bool> SendName()
    {
        if (NakamaController.InstanceOrNull is not { } server || !await server.ChangeDisplayName(Username))
            return false;
        await server.LoadGlobalLeaderboards();
        await server.LoadUser();
        return true;
    }
}
