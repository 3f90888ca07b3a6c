namespace Multiplayer;

/// <summary>An eye enemy.</summary>
public sealed class MPThingData
{
    /// <summary>Height above the area.</summary>
    public int H { get; set; }

    /// <summary>Length of the rail to the right.</summary>
    public int P_R_L { get; set; }

    /// <summary>Length of the rail to the left.</summary>
    public int P_L_L { get; set; }

    /// <summary>View angle, in hundredths.</summary>
    public int VA { get; set; }

    /// <summary>Move speed, in hundredths.</summary>
    public int MS { get; set; }

    /// <summary>Search speed, in hundredths.</summary>
    public int SS { get; set; }

    /// <summary>Search angle, in hundredths.</summary>
    public int SA { get; set; }

    /// <summary>Bullet speed.</summary>
    public int BS { get; set; }

    /// <summary>Time between shots, in tenths.</summary>
    public int SD { get; set; }

    public Directions DIR { get; set; }

    public int VIEW_ID { get; set; }
}
