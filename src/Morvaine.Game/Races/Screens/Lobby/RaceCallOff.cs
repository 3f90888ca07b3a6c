namespace Multiplayer;

/// <summary>Why a player is back in the lobby without having raced.</summary>
public enum RaceCallOff
{
    PlayerLeft,
    BadTrack,
    ConnectionLost,
    NotReady,
}
