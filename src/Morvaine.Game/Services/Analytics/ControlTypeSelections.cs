namespace Morvaine.Game;

/// <summary>The occasion on which the control type is reported.</summary>
public enum ControlTypeSelections
{
    FIRST,
    SETTINGS,
    PLAY,
}
