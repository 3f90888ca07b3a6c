using Zor.TextLocalization;

namespace Morvaine.Playtest;

/// <summary>Who plays, on what, and against which server.</summary>
public sealed record PlayOptions
{
    /// <summary>Seed, screen size, calendar, device, settings and data folder.</summary>
    public HeadlessOptions Host { get; init; } = new();

    /// <summary>
    /// Starts on the splash with nothing saved. Otherwise the player has been here before and is at the main scene.
    /// </summary>
    public bool IsFirstStart { get; init; }

    /// <summary>Leaves a returning player on the splash too.</summary>
    public bool StaysOnSplash { get; init; }

    /// <summary>The language of the device and of the game.</summary>
    public LanguageCodes Language { get; init; }

    /// <summary>Gives a returning player a past, by saving through the data controls before the game starts.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The address of a <see cref="LocalServer"/>, say. Without one the game is offline.</summary>
    public Uri? Server { get; init; }

    /// <summary>
    /// The games that this one shares its server with, all waiting in turn for what each sends. Without one, the game
    /// waits alone for its own, also for a connection that cannot be made.
    /// </summary>
    public Lockstep? Lockstep { get; init; }

    /// <summary>Nothing waits for the network, which takes its own time, as a slow link's delays do.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>Leaves interstitial cards up, for the caller to dismiss. Otherwise each is closed as soon as it appears.</summary>
    public bool KeepsInterstitials { get; init; }
}
