namespace Morvaine.Game;

/// <summary>
/// Stands in for the start menu's top three until there are any, and says why. An empty list is only news to a player
/// without a distance of their own: one with a distance sees it in their own row.
/// </summary>
public sealed class TopListNotice : Component
{
    private const float PatienceSeconds = 8;

    public required Node Rows { get; init; }

    public required Node Loading { get; init; }

    public required Node Offline { get; init; }

    public required Node Empty { get; init; }

    protected override void OnLateUpdate()
    {
        var leaderboard = LeaderboardDataControl.Instance;
        var isLoaded = leaderboard.IsTopListLoaded && !leaderboard.IsDeviceNotSupported;
        Rows.Active = isLoaded && leaderboard.TopListNames.Count > 0;
        // Inviting a player who already has a distance this season to be the first would deny the row beneath.
        Empty.Active = isLoaded && !Rows.Active && (int)PlayerDataControl.Instance.GetCurrentSeasonBestDistance() == 0;
        var isOverdue = Clock.SinceSceneLoad > PatienceSeconds;
        Offline.Active = !isLoaded && (isOverdue || leaderboard.IsDeviceNotSupported || !Device.IsNetworkReachable);
        Loading.Active = !isLoaded && !Offline.Active;
    }
}
