namespace Multiplayer;

/// <summary>The area of a thorn robot.</summary>
public sealed class MPRobotThornAreaData : MPGameDataBase
{
    /// <summary>The length of the area.</summary>
    public int TL { get; set; }

    /// <summary>The position of the area.</summary>
    public Vector3 CP { get; set; }

    /// <summary>The right end of the rail.</summary>
    public Vector3 P_R { get; set; }

    /// <summary>The left end of the rail.</summary>
    public Vector3 P_L { get; set; }

    /// <summary>The robot's start, from the left end, in hundredths.</summary>
    public int CL { get; set; }

    /// <summary>Speed, in hundredths.</summary>
    public int SP { get; set; }

    public int VIEW_ID { get; set; }
}
