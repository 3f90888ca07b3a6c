namespace Morvaine.Game;

/// <summary>What a pick-up of the bonus mode is worth, in tens of cube points; both bounds are included.</summary>
public static class BirdLevelConstants
{
    public const int CUBE_POINT_VALUE_DARK_MUD_MIN = 2;
    public const int CUBE_POINT_VALUE_DARK_MUD_MAX = 4;
    public const int CUBE_POINT_VALUE_STAKE_AREA_GROUND_MIN = 2;
    public const int CUBE_POINT_VALUE_STAKE_AREA_GROUND_MAX = 3;
    public const int CUBE_POINT_VALUE_STAKE_AREA_ROOF_MIN = 4;
    public const int CUBE_POINT_VALUE_STAKE_AREA_ROOF_MAX = 8;
}
