using System.Collections.Immutable;

namespace Morvaine.Game;

/// <summary>The tables are indexed by <see cref="GiftTypes"/>.</summary>
public static class GiftConstants
{
    /// <summary>The starting value; the remote settings hold the live one.</summary>
    public const int CONSECUTIVE_DAY_COUNT_FOR_GIFT = 4;

    public static readonly ImmutableArray<int> GIFT_PERCENT = [10, 10, 8, 8, 10, 10, 5, 4, 5, 4, 4, 3, 4, 3, 3, 3, 3];
    public static readonly ImmutableArray<int> GIFT_AMOUNTS = [500, 1000, 1500, 2000, 1, 1, 1, 2, 1, 2, 1, 2, 1, 2, 1, 1, 1];
}
