using System.Collections.Immutable;

namespace Morvaine.Game;

public static class RankingConstants
{
    /// <summary>Past this many metres the world is as hard as it gets.</summary>
    public const int START_DISTANCE_FOR_USE_MAX_VALUES = 5000;

    /// <summary>The metres from which each rank is held.</summary>
    public static readonly ImmutableArray<int> RANKING_DISTANCES =
        [0, 50, 75, 100, 150, 225, 325, 450, 600, 800, 1000, 1250, 1500, 2000, 2500, 5000, 10000, 50000];

    /// <summary>The index of the rank that a season's best distance holds.</summary>
    public static int RankOf(float best) => Math.Max(RANKING_DISTANCES.Count(start => start <= (int)best) - 1, 0);
}
