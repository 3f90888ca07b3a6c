namespace Multiplayer;

/// <summary>The index into a race's obstacle flags. All but the first equal the ground type that the flag enables.</summary>
public enum ObstacleTypes
{
    THING,
    DARK_MUD,
    STAKES,
    BOX_THROW,
    DEATH_COULUMN,
    ROBOT_THORN,
}
