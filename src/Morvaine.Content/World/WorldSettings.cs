namespace Morvaine.Content;

/// <summary>The developer switches of the world generator.</summary>
public sealed class WorldSettings
{
    /// <summary>Makes every obstacle area of one kind. It is the only way to water and wall guns.</summary>
    public GroundType? Ground { get; set; }

    /// <summary>Draws kinds and variants with no regard to the difficulty tables.</summary>
    public bool CreateAll { get; set; }

    public bool DisableEye { get; set; }

    /// <summary>0 to 1, for each empty area.</summary>
    public float LaserHeadChance { get; set; }

    /// <summary>Off, because this pick-up never wears off and would blind every eye from the first area on.</summary>
    public bool BonusInvisible { get; set; }

    public bool BonusSpeedUp { get; set; }

    /// <summary>Unless -1, the empty areas among the first so many of a race all have an eye, and no others do.</summary>
    public int RaceEyeAreas { get; set; } = -1;
}
