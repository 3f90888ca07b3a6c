/*
 * Maps the index of a mud area to the variants it may be drawn from: 0 and 1 allow only NONE, 5
 * only ONE_TOUCH_PLATFORM, and 8 all three named here. Repeating a row in TypeList prolongs that
 * stage.
 */
using static Morvaine.Game.DarkMudType;

namespace Morvaine.Game;

/// <summary>The variants of mud allowed, by how many mud areas there have been.</summary>
public sealed class DarkMudCreateOrder
{
    private static readonly DarkMudType[] S0 = [NONE];
    private static readonly DarkMudType[] S1 = [NONE, MOVING_PLATFORM];
    private static readonly DarkMudType[] S2 = [ONE_TOUCH_PLATFORM];
    private static readonly DarkMudType[] S3 = [NONE, ONE_TOUCH_PLATFORM];
    private static readonly DarkMudType[] S4 = [MOVING_PLATFORM, ONE_TOUCH_PLATFORM];
    private static readonly DarkMudType[] S5 = [NONE, MOVING_PLATFORM, ONE_TOUCH_PLATFORM];

    public IReadOnlyList<IReadOnlyList<DarkMudType>> TypeList { get; } = [S0, S0, S1, S1, S1, S2, S3, S4, S5];
}
