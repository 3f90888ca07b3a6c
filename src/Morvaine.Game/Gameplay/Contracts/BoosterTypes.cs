/*
 * Names the kinds of booster, numbered from 0 in declared order.
 */
namespace Morvaine.Game;

public enum BoosterTypes
{
    GROUND_SAFE,
    SLOW_MO,
    INVISIBLE,
    KILL_THINGS,
}
