/*
 * Names the boosters that PanelMessage can announce, each with a text of its own.
 */
namespace Morvaine.Game;

public enum GameMessages
{
    SAFE_GROUNDS,
    INVISIBLE,
    MATRIX,
}
