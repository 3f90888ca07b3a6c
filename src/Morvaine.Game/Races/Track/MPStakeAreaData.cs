namespace Multiplayer;

/// <summary>A spike area. The lists have an entry for each strip.</summary>
public sealed class MPStakeAreaData : MPGameDataBase
{
    /// <summary>The length of the area.</summary>
    public int TL { get; set; }

    /// <summary>The position of the area.</summary>
    public Vector3 CP { get; set; }

    /// <summary>The number of strips.</summary>
    public int SC { get; set; }

    public List<StakeType> ST { get; set; } = [];

    /// <summary>Lengths, in hundredths.</summary>
    public List<int> SL { get; set; } = [];

    /// <summary>Positions.</summary>
    public List<Vector3> SP { get; set; } = [];

    public List<int> VIEW_IDs { get; set; } = [];
}
