namespace Morvaine.Playtest;

/// <summary>What one player's changed game does in a race, as often as it can.</summary>
public enum Cheat
{
    None,

    /// <summary>Claims the win.</summary>
    Finish,

    /// <summary>Jumps its cube along the track to the line.</summary>
    Teleport,

    /// <summary>Votes at every obstacle and eye, and asks every eye to give up its chase.</summary>
    Votes,

    /// <summary>Sets every eye on its cube, and calls every thorn robot.</summary>
    Targets,
}
