namespace Morvaine.Engine;

/// <summary>The way an image's colour runs into its second colour.</summary>
public enum Fade
{
    None,
    Down,
    Right,
    Outward,
}
