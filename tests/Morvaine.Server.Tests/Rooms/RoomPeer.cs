using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

/// <summary>A client whose notices a test reads one by one, so that an unexpected one fails it.</summary>
public sealed class RoomPeer(Uri server, string version, int household = 1)
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public RoomConnection Connection { get; } =
        new(server, version, Patience, ServerRig.HomeAt(household).Network());

    public int PlayersOnline { get; set; }

    public void Send(RoomRequest request) => Connection.Send(request);

    public void Say(string name, Delivery to = Delivery.AllInOrder) =>
        Send(new RoomRequest.Relay(to, new PeerMessage.Call(800, name, [])));

    public async Task<T> NextAsync<T>() where T : RoomNotice => Assert.IsType<T>(await NextAnyAsync());

    /// <summary>The next notice but a pong, of whatever kind.</summary>
    public async Task<RoomNotice> NextAnyAsync()
    {
        using var patience = new CancellationTokenSource(Patience);
        while (true)
        {
            var notice = await Connection.Notices.ReadAsync(patience.Token);
            if (notice is not RoomNotice.Pong) return notice;
        }
    }

    /// <summary>The next notice, which must be a call, as "sender:name".</summary>
    public async Task<string> HearAsync()
    {
        var relayed = await NextAsync<RoomNotice.Relayed>();
        return $"{relayed.Sender}:{Assert.IsType<PeerMessage.Call>(relayed.Message).Name}";
    }

    public async Task<IReadOnlyList<RoomListing>> JoinLobbyAsync()
    {
        Send(new RoomRequest.JoinLobby());
        await NextAsync<RoomNotice.LobbyJoined>();
        return (await NextAsync<RoomNotice.RoomList>()).Rooms;
    }

    public async Task<RoomListing> NextListingAsync() => Assert.Single((await NextAsync<RoomNotice.RoomList>()).Rooms);

    /// <summary>
    /// Reads lists until one tells of the room as wanted. The watchers are told of changes together, so several changes of a
    /// room may come as one.
    /// </summary>
    public async Task<RoomListing> ListingAsync(Func<RoomListing, bool> wanted)
    {
        while (true)
        {
            if ((await NextAsync<RoomNotice.RoomList>()).Rooms.LastOrDefault(wanted) is { } listing) return listing;
        }
    }

    public async Task<RoomError> FailToJoinAsync(string room, string? password = null)
    {
        Send(new RoomRequest.Join("Guest", room, password));
        return (await NextAsync<RoomNotice.JoinFailed>()).Error;
    }
}
