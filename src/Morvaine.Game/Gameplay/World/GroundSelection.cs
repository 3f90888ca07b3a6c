/*
 * Sets which kinds of obstacle area may come next as a run goes on. GroundCreator takes the row
 * for the number of obstacle areas so far and draws one of its kinds, all equally likely.
 */
using static Morvaine.Game.GroundType;

namespace Morvaine.Game;

/// <summary>The kinds of obstacle area allowed, by how many there have been.</summary>
public sealed class GroundSelection
{
    private static readonly GroundType[] S0 = [DARK_MUD, STAKE];
    private static readonly GroundType[] S1 = [DARK_MUD, ROBOT_THORN];
    private static readonly GroundType[] S2 = [STAKE, ROBOT_THORN];
    private static readonly GroundType[] S3 = [DARK_MUD, STAKE, ROBOT_THORN];
    private static readonly GroundType[] S4 = [STAKE, BOX_THROW];
    private static readonly GroundType[] S5 = [DARK_MUD, BOX_THROW];
    private static readonly GroundType[] S6 = [BOX_THROW, ROBOT_THORN];
    private static readonly GroundType[] S7 = [DARK_MUD, STAKE, BOX_THROW, ROBOT_THORN];
    private static readonly GroundType[] S8 = [STAKE, DEATH_COULUMN];
    private static readonly GroundType[] S9 = [DARK_MUD, DEATH_COULUMN];
    private static readonly GroundType[] S10 = [DEATH_COULUMN, ROBOT_THORN];
    private static readonly GroundType[] S11 = [BOX_THROW, DEATH_COULUMN];
    private static readonly GroundType[] S12 = [DARK_MUD, STAKE, BOX_THROW, DEATH_COULUMN, ROBOT_THORN];

    /// <summary>
    /// The position in this list is the count of earlier areas, so a repeated set lasts longer.
    /// Counts 0 to 4 give S0, 5 gives S1, and from 20 on Row stays at S12.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<GroundType>> SelectionList { get; } =
        [S0, S0, S0, S0, S0, S1, S2, S2, S3, S3, S4, S5, S6, S7, S7, S7, S8, S9, S10, S11, S12];
}
