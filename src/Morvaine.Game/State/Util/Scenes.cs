namespace Morvaine.Game;

/// <summary>The value is the scene's build index.</summary>
public enum Scenes
{
    SPLASH,
    MORVAINE,
    RACE,
    SHOP,
    BEST_DISTANCES,
    BOOSTERS,
    FIRST_SETTINGS,
    NEW_SEASON,
    STATISTICS,
}
