namespace Morvaine.Game;

/// <summary>The cause of a death. Saves, analytics and race messages carry these names and numbers.</summary>
public enum DeathType
{
    THING,
    DARK_MUD_EMPTY,
    DARK_MUD_PLATFORM_MOVE,
    DARK_MUD_PLATFORM_DESTROY,
    STAKE_STATIC,
    STAKE_AUTO_HIDE,
    BOX_THROW,
    DEATH_COULUMN,
    ROBOT_THORN,
    BULLET,
    BULLET_CUBE,
    BULLET_POWER_BALL,
    LASER_HEAD,
    CAVE_TRAP,
    ROOF_STAKE,
}
