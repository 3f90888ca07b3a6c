/*
 * Decides whether a switch can act again, and GroundSwitch's colour and sounds.
 */
namespace Morvaine.Game;

public enum SwitchType
{
    ON_OFF,

    /// <summary>Acts once.</summary>
    SINGLE,
    ALWAYS_ON,
}
