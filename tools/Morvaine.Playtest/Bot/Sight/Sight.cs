namespace Morvaine.Playtest;

/// <summary>What the pilot plans with.</summary>
public enum Sight
{
    /// <summary>Everything near the cube, on screen or not.</summary>
    Full,

    /// <summary>Only what lies inside the camera's view on that frame, as a person has it.</summary>
    Screen,
}
