namespace Multiplayer;

/// <summary>Why a player is back in the lobby without having raced to the end.</summary>
public enum RaceCallOff
{
    PlayerLeft,
    BadTrack,
    ConnectionLost,
    NotReady,

    /// <summary>The connection was lost in the middle of a race, which had been paid for.</summary>
    LetGo,
}
