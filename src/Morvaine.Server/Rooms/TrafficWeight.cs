using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>What a message costs: one for a small one, and one more for every 256 bytes.</summary>
internal static class TrafficWeight
{
    private const int BytesPerUnit = 256;

    // Entering a room takes a password hash and is told to the whole lobby. This also slows the guessing of passwords.
    private const int EnteringRoom = 200;

    public static int Of(RoomRequest? request) => request switch
    {
        RoomRequest.Relay relay => Of(relay.Message),
        RoomRequest.Create or RoomRequest.Join => EnteringRoom,
        _ => 1,
    };

    public static int Of(RoomNotice notice) => notice switch
    {
        RoomNotice.Relayed relayed => Of(relayed.Message),
        RoomNotice.RoomList list => 1 + list.Rooms.Count * RoomProtocol.MaxPropertyLength / BytesPerUnit,
        _ => 1,
    };

    private static int Of(PeerMessage? message) => 1 + (message?.ArgumentBytes() ?? 0) / BytesPerUnit;
}
