namespace Multiplayer;

/// <summary>Why a game does not believe a claim to have won, by the rule that it breaks.</summary>
public enum FinishDoubt
{
    /// <summary>The winner named is not a cube of the sender's. The claim is only refused.</summary>
    NotTheSendersCube,

    /// <summary>No cube could have run from the start to the line by now. The sender is counted out.</summary>
    TooSoon,

    /// <summary>The sender's cube has not been seen near the line. The sender is counted out.</summary>
    NotSeenAtTheLine,
}
