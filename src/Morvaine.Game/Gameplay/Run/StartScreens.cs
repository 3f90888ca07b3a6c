namespace Morvaine.Game;

/// <summary>The steps by which the main scene picks its first screen.</summary>
public enum StartScreens
{
    SEASON_START,
    RATE_US,
    SPECIAL_OFFER,
    RESTART_GAME,
    START_MENU,
}
