namespace Multiplayer;

/// <summary>A mud area.</summary>
public sealed class MPDarkMudAreaData : MPGameDataBase
{
    public DarkMudType DM_TY { get; set; }

    /// <summary>The position of the area.</summary>
    public Vector3 CP { get; set; }

    /// <summary>Length of the ground before the mud.</summary>
    public int IL { get; set; }

    /// <summary>Length of the ground after the mud.</summary>
    public int OL { get; set; }

    /// <summary>Length of the mud.</summary>
    public int CL { get; set; }

    /// <summary>The number of one-touch platforms.</summary>
    public int OTPC { get; set; }

    /// <summary>Their positions.</summary>
    public List<Vector3> OTPP { get; set; } = [];

    /// <summary>Speed of the moving platform, in hundredths.</summary>
    public int MPS { get; set; }

    public int VIEW_ID { get; set; }
}
