namespace Morvaine.Game;

/// <summary>The kinds of area. A value is also the index of the area's template in the generator's list.</summary>
public enum GroundType
{
    EMPTY,
    DARK_MUD,
    STAKE,
    BOX_THROW,
    DEATH_COULUMN,
    ROBOT_THORN,
    WATER,
    WALL_GUN,
}
