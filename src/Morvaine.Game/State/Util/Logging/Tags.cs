/*
 * Sorts log messages by subject; Logger swaps NONE for its default tag.
 */
namespace Zor.DM;

public enum Tags
{
    NONE,
    GAME,
    PLAYER,
    ENEMY,
    CONTROL,
    SOUND,
    UI,
    ADS,
    PERFORMANCE,
}
