namespace Morvaine.Game;

/// <summary>How <see cref="LogoAnimation"/> brings the logo in. The game grows it; the others are a developer's choice.</summary>
public enum LogoEntrance
{
    GROW,
    ROLL,
    SLIDE,
}
