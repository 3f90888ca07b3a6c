/*
 * Keeps the podium of each season in a table that starts at ST_SEASON, and looks one up by its
 * distance from that season.
 */
using System.Collections.Immutable;

namespace Morvaine.Game;

public static class LeaderboardConstants
{
    /// <summary>The first season on record: index 0 of every table by season.</summary>
    public const int ST_SEASON = 23;
    public const int CURRENT_SEASON = 24;

    public static readonly ImmutableArray<Winners> WINNERS =
    [
        new(["Guest_4172", "Guest_0938", "Guest_7605"], ["6537.2m", "6337.2m", "6106.3m"]),
        new(["Guest_2851", "Guest_6490", "Guest_1327"], ["8035.1m", "7888m", "6561m"]),
        .. Enumerable.Repeat(new Winners(["", "", ""], ["", "", ""]), 8),
    ];

    /// <summary>
    /// Season 24 reads index 1. The ten entries cover seasons 23 to 32, and any other number
    /// throws.
    /// </summary>
    public static Winners GetWinnerNames(int season) => WINNERS[season - ST_SEASON];
}
