/*
 * Counts, for each ground kind it tracks, how far a rebuild has come. Advance is called with a
 * kind and raises its counter, which then is the index of the current record.
 */
namespace Multiplayer;

/// <summary>The record of each kind that a rebuild has reached.</summary>
public sealed class DataIndex
{
    /// <summary>
    /// Starts at -1 so that the first Advance gives 0, the first index.
    /// </summary>
    public int GROUND_EMPTY { get; set; } = -1;

    public int DARK_MUD { get; set; } = -1;

    public int STAKE { get; set; } = -1;

    public int BOX_THROW { get; set; } = -1;

    public int DEATH_COULUMN { get; set; } = -1;

    public int ROBOT_THORN { get; set; } = -1;

    public void Advance(GroundType kind)
    {
        // A kind without a case here moves no counter.
        switch (kind)
        {
            case GroundType.EMPTY: GROUND_EMPTY++; break;
            case GroundType.DARK_MUD: DARK_MUD++; break;
            case GroundType.STAKE: STAKE++; break;
            case GroundType.BOX_THROW: BOX_THROW++; break;
            case GroundType.DEATH_COULUMN: DEATH_COULUMN++; break;
            case GroundType.ROBOT_THORN: ROBOT_THORN++; break;
        }
    }
}
