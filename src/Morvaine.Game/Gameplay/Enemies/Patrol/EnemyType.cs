/*
 * Tells kinds of patrol enemy apart; in Enemy, only GUN_HIDE ducks from bullets.
 */
namespace Morvaine.Game;

public enum EnemyType
{
    KNIFE = 0,
    GUN = 1,
    GUN_HIDE = 2,
}
