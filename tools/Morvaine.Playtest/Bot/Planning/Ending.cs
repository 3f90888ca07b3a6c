namespace Morvaine.Playtest;

/// <summary>What a future must be at the goal for a search to end there. At rest always does.</summary>
internal enum Ending
{
    AtRest,

    /// <summary>Alive, and flying or on its feet.</summary>
    Alive,

    /// <summary>Alive as for <see cref="Alive"/>, and off a robot's ground or past its robot while it goes away.</summary>
    ClearOfRobot,

    /// <summary>Falling alive out of the bottom of the view, where the world has always gone on so far.</summary>
    Leap,
}
