namespace Multiplayer;

/// <summary>The whole track, as the master drew it: each list holds the areas of one kind, from left to right.</summary>
public sealed class MPGameData : MPGameDataBase
{
    /// <summary>The <see cref="GroundType"/> of every area.</summary>
    public List<int> CREATOR_INDEXES { get; set; } = [];

    public List<MPGroundEmptyData> GROUND_EMPTY_DATA { get; set; } = [];

    public List<MPDarkMudAreaData> DARK_MUD_AREA_DATA { get; set; } = [];

    public List<MPStakeAreaData> STAKE_AREA_DATA { get; set; } = [];

    public List<MPBoxThrowAreaData> BOX_THROW_AREA_DATA { get; set; } = [];

    public List<MPDeathCoulumnAreaData> DEATH_COULUMN_AREA_DATA { get; set; } = [];

    public List<MPRobotThornAreaData> ROBOT_THORN_AREA_DATA { get; set; } = [];

    public Vector3 FINISH_AREA_CREATE_POS { get; set; }
}
