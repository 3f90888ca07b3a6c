namespace Morvaine.Online;

/// <summary>Why the connection to the room service ended. Players and analytics see these names.</summary>
public enum DisconnectCause
{
    Requested,
    Unreachable,
    Timeout,
    ConnectionLost,
}
