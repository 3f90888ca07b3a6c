/*
 * Lists which kinds of water may come up as water areas go by. WaterCreator picks a row by its
 * area count and draws one kind from it.
 */
using static Morvaine.Game.WaterType;

namespace Morvaine.Game;

/// <summary>The variants of water allowed, by how many water areas there have been.</summary>
public sealed class WaterCreateOrder
{
    private static readonly WaterType[] S0 = [OBSTACLE];
    private static readonly WaterType[] S1 = [OBSTACLE, MOVING_PLATFORM];
    private static readonly WaterType[] S2 = [OBSTACLE, ONE_TOUCH_PLATFORM];
    private static readonly WaterType[] S3 = [NONE, ONE_TOUCH_PLATFORM];
    private static readonly WaterType[] S4 = [NONE, MOVING_PLATFORM];
    private static readonly WaterType[] S5 = [NONE, OBSTACLE];
    private static readonly WaterType[] S6 = [NONE];
    private static readonly WaterType[] S7 = [NONE, OBSTACLE, MOVING_PLATFORM, ONE_TOUCH_PLATFORM];

    /// <summary>
    /// The place in this list counts, not the number in the name: S0 fills rows 0 and 1, so S1
    /// serves the third area. The last row allows all four kinds.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<WaterType>> TypeList { get; } = [S0, S0, S1, S2, S3, S4, S5, S6, S7];
}
