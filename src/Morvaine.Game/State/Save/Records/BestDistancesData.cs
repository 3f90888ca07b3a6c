namespace SimpleSaveLoad;

[Serializable]
public sealed class BestDistancesData
{
    /// <summary>The season whose opening screen was last shown.</summary>
    public int SAVED_SEASON = Unset.Value;

    /// <summary>Metres, by season from <see cref="LeaderboardConstants.ST_SEASON"/> on.</summary>
    public float[] BEST_DISTANCES = [];
}
