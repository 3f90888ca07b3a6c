using System.Globalization;

namespace Zor.SaveSystem;

public sealed partial class PlayerDataControl
{
    private const int SeasonIndex = LeaderboardConstants.CURRENT_SEASON - LeaderboardConstants.ST_SEASON;

    // From here on a distance is kept but not believed enough for the leaderboard.
    private int availableMaximumDistance;

    public BestDistancesData BEST_DISTANCES_DATA { get; private set; } = new();

    public int SavedSeason { get => BEST_DISTANCES_DATA.SAVED_SEASON; set => BEST_DISTANCES_DATA.SAVED_SEASON = value; }

    public float[] BestDistances { get => BEST_DISTANCES_DATA.BEST_DISTANCES; set => BEST_DISTANCES_DATA.BEST_DISTANCES = value; }

    /// <summary>Whether this season's best may go to the leaderboard.</summary>
    public bool IsBestUploadable => GetCurrentSeasonBestDistance() < availableMaximumDistance;

    public void LoadBestDistancesData() =>
        BEST_DISTANCES_DATA = SaveLoad.Instance.LoadData<BestDistancesData>(FileNames.BEST_DISTANCES_DATA_NAME)!;

    public void SaveBestDistancesData() => SaveLoad.Instance.SaveData(BEST_DISTANCES_DATA, FileNames.BEST_DISTANCES_DATA_NAME);

    public void SetSavedSeason(int season)
    {
        SavedSeason = season;
        SaveBestDistancesData();
    }

    /// <summary>Keeps <paramref name="distanceMax"/> if it beats this season's best.</summary>
    public void BestDistanceControl(float distanceMax, bool uploadScore = false)
    {
        if (!float.IsFinite(distanceMax) || distanceMax <= GetCurrentSeasonBestDistance())
            return;
        BestDistances[SeasonIndex] = distanceMax;
        SaveBestDistancesData();
        if (uploadScore && IsBestUploadable)
            NakamaController.InstanceOrNull?.UploadNewDistance(distanceMax);
    }

    public float GetCurrentSeasonBestDistance() => BestDistances[SeasonIndex];

    /// <summary>In tenths of a metre, the server's unit.</summary>
    public int GetBestDistanceForLeaderboard() => (int)(GetCurrentSeasonBestDistance() * 10);

    public string GetSeasonName() => (LeaderboardConstants.CURRENT_SEASON + 2000).ToString(CultureInfo.InvariantCulture);
}
