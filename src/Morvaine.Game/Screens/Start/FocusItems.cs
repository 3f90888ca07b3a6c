/*
 * Tells PanelItemFocus which mode unlocked, and so which texts to show.
 */
namespace Morvaine.Game;

public enum FocusItems
{
    BUTTON_TRELK_BIRD,
    BUTTON_10X_CHALLENGE,
}
