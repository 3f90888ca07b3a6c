using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>What a request costs its sender's allowance: about what it takes on the wire.</summary>
internal static class RequestBytes
{
    /// <summary>The frame of a call with no arguments.</summary>
    public const int Overhead = 128;

    // Entering a room takes a password hash and is told to the whole lobby.
    private const int EnteringRoom = 12 * 1024;

    /// <param name="listBytes">What the list of rooms takes that the sender's lobby sends a new watcher.</param>
    public static int Of(RoomRequest? request, int listBytes) => request switch
    {
        RoomRequest.Relay relay => Overhead + (relay.Message?.ArgumentBytes() ?? 0),
        RoomRequest.Create or RoomRequest.Join => EnteringRoom,

        // Each brings the whole list, which is the sender's to pay for.
        RoomRequest.Leave or RoomRequest.JoinLobby => Overhead + listBytes,
        _ => Overhead,
    };
}
