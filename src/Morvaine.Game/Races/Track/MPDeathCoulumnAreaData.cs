namespace Multiplayer;

/// <summary>An area of death columns. The lists have an entry for each.</summary>
public sealed class MPDeathCoulumnAreaData : MPGameDataBase
{
    /// <summary>The length of the area.</summary>
    public int TL { get; set; }

    /// <summary>The position of the area.</summary>
    public Vector3 CP { get; set; }

    /// <summary>The number of columns.</summary>
    public int DCC { get; set; }

    /// <summary>Positions.</summary>
    public List<Vector3> DCP { get; set; } = [];

    /// <summary>Widths.</summary>
    public List<int> L { get; set; } = [];

    /// <summary>Heights.</summary>
    public List<int> H { get; set; } = [];

    /// <summary>Wait times, in hundredths.</summary>
    public List<int> WT { get; set; } = [];

    /// <summary>Falling speeds, in hundredths.</summary>
    public List<int> DS { get; set; } = [];

    /// <summary>Return speeds, in hundredths.</summary>
    public List<int> BS { get; set; } = [];

    public List<int> VIEW_IDs { get; set; } = [];
}
