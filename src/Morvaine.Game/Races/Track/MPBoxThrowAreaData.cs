namespace Multiplayer;

/// <summary>An area of box throwers. The lists have an entry for each.</summary>
public sealed class MPBoxThrowAreaData : MPGameDataBase
{
    /// <summary>The length of the area.</summary>
    public int TL { get; set; }

    /// <summary>The position of the area.</summary>
    public Vector3 CP { get; set; }

    /// <summary>The number of throwers.</summary>
    public int BTC { get; set; }

    /// <summary>Positions.</summary>
    public List<Vector3> BTP { get; set; } = [];

    /// <summary>Times between throws, in hundredths.</summary>
    public List<int> D { get; set; } = [];

    /// <summary>Throw speeds, in hundredths.</summary>
    public List<int> S { get; set; } = [];

    public List<int> VIEW_IDs { get; set; } = [];
}
