namespace Morvaine.Playtest;

/// <summary>What a future must be at the goal for a search to end there. At rest always does, but for a leap.</summary>
internal enum Ending
{
    AtRest,

    /// <summary>Alive, and flying or on its feet.</summary>
    Alive,

    /// <summary>Alive as for <see cref="Alive"/>, and off a robot's ground or past its robot while it goes away.</summary>
    ClearOfRobot,

    /// <summary>
    /// Falling alive out of the bottom of the view, where the world has always gone on so far. A rest does not count:
    /// a leap is asked for where standing has led nowhere, and a rest near the start would end it at once.
    /// </summary>
    Leap,
}
