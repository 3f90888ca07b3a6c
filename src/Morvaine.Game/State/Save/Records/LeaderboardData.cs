namespace SimpleSaveLoad;

/// <summary>The leaderboard as the server last gave it. Distances are in tenths of a metre.</summary>
[Serializable]
public sealed class LeaderboardData
{
    public List<string> TOP_LIST_NAMES = [];
    public List<int> TOP_LIST_DISTANCES = [];
    public string USERNAME = "";
    public int USER_DISTANCE = Unset.Value;
    public int USER_RANK = Unset.Value;
    public bool IS_ACCOUNT_FIRST_CREATED;
}
