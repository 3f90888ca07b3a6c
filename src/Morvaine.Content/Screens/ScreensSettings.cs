namespace Morvaine.Content;

/// <summary>The developer switches of the screens: ways to the pieces that no player is led to.</summary>
public sealed class ScreensSettings
{
    /// <summary>Opens the double cube-points offer each time the start menu first stands in the main scene.</summary>
    public bool ShowsDoubleOffer { get; set; }

    /// <summary>How the splash brings its logo in: GROW, as the game does, or ROLL or SLIDE.</summary>
    public LogoEntrance LogoEntrance { get; set; }

    /// <summary>Shows the developers' on-screen log in the run's HUD.</summary>
    public bool ShowsDebugText { get; set; }
}
