/*
 * Tells the game's modes apart; RUN is 0, so an unset value means RUN.
 */
namespace Morvaine.Game;

public enum GameType
{
    RUN,
    TEN_X_CHALLENGE,
    TRELK_BIRD,
    MULTIPLAYER,
}
