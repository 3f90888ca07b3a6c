/*
 * Tells control by buttons from control by swipes.
 */
namespace Morvaine.Game;

public enum ControlTypes
{
    BUTTONS,
    SWIPE,
}
