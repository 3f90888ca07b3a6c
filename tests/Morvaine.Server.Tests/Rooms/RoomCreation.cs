using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

/// <summary>Rooms made with a password, as those that cost the service the most.</summary>
public static class RoomCreation
{
    public static async Task CreateAsync(RoomPeer peer, string name)
    {
        peer.Send(Request(name));
        await peer.NextAsync<RoomNotice.Joined>();
    }

    public static async Task<RoomError> FailToCreateAsync(RoomPeer peer, string name)
    {
        peer.Send(Request(name));
        return (await peer.NextAsync<RoomNotice.CreateFailed>()).Error;
    }

    private static RoomRequest.Create Request(string name) => new(
        "Host", new RoomOptions(name, 4, new Dictionary<string, string> { ["shown"] = "1" }, ["shown"], "Lantern"));
}
