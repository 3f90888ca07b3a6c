namespace Multiplayer;

/// <summary>An empty area.</summary>
public sealed class MPGroundEmptyData : MPGameDataBase
{
    /// <summary>The length of the area.</summary>
    public int TL { get; set; }

    /// <summary>The position of the area.</summary>
    public Vector3 CP { get; set; }

    /// <summary>It has a raised platform.</summary>
    public bool IS_CGP { get; set; }

    /// <summary>The length of the platform.</summary>
    public int GPTL { get; set; }

    /// <summary>The position of the platform.</summary>
    public Vector3 GPCP { get; set; }

    /// <summary>It has an eye enemy.</summary>
    public bool IS_TC { get; set; }

    public MPThingData THING_DATA { get; set; } = new();
}
