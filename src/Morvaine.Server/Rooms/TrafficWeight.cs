using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>What a notice weighs in its receiver's queue: one for a small one, and one more for every 256 bytes.</summary>
internal static class TrafficWeight
{
    private const int BytesPerUnit = 256;

    public static int Of(RoomNotice notice) => notice switch
    {
        RoomNotice.Relayed relayed => 1 + (relayed.Message?.ArgumentBytes() ?? 0) / BytesPerUnit,
        RoomNotice.RoomList list => 1 + list.Rooms.Count * RoomProtocol.MaxPropertyLength / BytesPerUnit,
        _ => 1,
    };
}
