/*
 * Follows single rooms through a real server: listing, closing, refusal, passwords, succession of
 * the master and the loss of a player. SeatAsync fills the room "Dusk" and returns its players in
 * order of arrival, so room[0] is player 1 and the first master. RoomPeer.NextAsync fails on a
 * notice of another kind, so the order in which a test reads notices is itself checked, and a
 * notice left unread gets in the way of that peer's next read.
 */
using System.Text.Json;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomLifeTests : RoomTest
{
    /// <summary>
    /// Two rooms are enough for these tests, and the third in ARefusedRoomComesWithItsCode meets
    /// TooManyRooms.
    /// </summary>
    protected override RoomLimits Limits => new() { MaxRooms = 2 };

    [Fact]
    public async Task TheLobbyFollowsARoomFromCreationToClosing()
    {
        var watcher = await ConnectAsync();
        Assert.Empty(await watcher.JoinLobbyAsync());

        var room = await SeatAsync(2, maxPlayers: 2);
        // Creating and joining may be told as one list or as two, so this reads past a listing
        // that still counts one player.
        var listing = await watcher.ListingAsync(each => each.PlayerCount == 2);
        Assert.Equal((RoomName, 2, false), (listing.Name, listing.MaxPlayers, listing.IsRemoved));
        Assert.Equal(["shown"], listing.Properties.Keys);
        Assert.Equal(RoomError.RoomFull, await watcher.FailToJoinAsync(RoomName));

        // Player 2 is not the master, yet may close this room, which has 2 of 2 seats taken. With
        // 2 of 4 taken, the same request leaves the room open, as
        // AGuestCannotCloseAWaitingRoomAndALateJoinerGetsItsObjects shows.
        room[1].Send(new RoomRequest.Close());
        Assert.True((await watcher.NextListingAsync()).IsRemoved);
        room[1].Send(new RoomRequest.Leave());
        await room[1].NextAsync<RoomNotice.Left>();
        await room[1].NextAsync<RoomNotice.LobbyJoined>();
        // The list follows a leave unasked. It is empty although player 1 is still seated, because
        // a closed room is no longer listed.
        Assert.Empty((await room[1].NextAsync<RoomNotice.RoomList>()).Rooms);
        // The room lives on while player 1 sits in it, so the answer is RoomClosed; once the last
        // player has left it becomes RoomNotFound.
        Assert.Equal(RoomError.RoomClosed, await watcher.FailToJoinAsync(RoomName));

        room[0].Send(new RoomRequest.Leave());
        // Player 2's going still waits unread here and has to be taken before player 1's own Left.
        await room[0].NextAsync<RoomNotice.PlayerLeft>();
        await room[0].NextAsync<RoomNotice.Left>();
        Assert.Equal(RoomError.RoomNotFound, await watcher.FailToJoinAsync(RoomName));
    }

    [Fact]
    public async Task GameVersionsNeverMeet()
    {
        await SeatAsync(2);
        var other = await ConnectAsync(version: "3");

        // The count covers one version: the client of version 3 counts only itself, and the new
        // one of version 2 counts the two seated players and itself.
        Assert.Equal((1, 3), (other.PlayersOnline, (await ConnectAsync()).PlayersOnline));
        Assert.Empty(await other.JoinLobbyAsync());
        Assert.Equal(RoomError.RoomNotFound, await other.FailToJoinAsync(RoomName));
        // Options names this room "Dusk" as well, so a name is taken only within its own version.
        other.Send(new RoomRequest.Create("Other", Options()));
        await other.NextAsync<RoomNotice.Joined>();
    }

    [Fact]
    public async Task ARefusedRoomComesWithItsCode()
    {
        await SeatAsync(1);
        var peer = await ConnectAsync();
        // As much as the lobby may list, and as much again unlisted.
        var fresh = Options() with
        {
            Name = "Dawn",
            Properties = new Dictionary<string, string> { ["shown"] = new('s', 640), ["inside"] = new('i', 384) },
        };
        // One character more than the 640 that fresh lists and is accepted with. The unlisted "k"
        // below tests the total instead, at 1025 against the 640 + 384 = 1024 of fresh.
        var listedTooLong = new Dictionary<string, string> { ["shown"] = new('s', 641) };
        (RoomOptions, RoomError)[] cases =
        [
            (Options(), RoomError.NameTaken),
            (fresh with { Name = "" }, RoomError.BadRoomName),
            (fresh with { Name = new string('n', 65) }, RoomError.BadRoomName),
            (fresh with { MaxPlayers = 9 }, RoomError.BadRoomSize),
            (fresh with { Properties = null! }, RoomError.BadProperties),
            (fresh with { Properties = new Dictionary<string, string> { ["k"] = new('v', 1025) } }, RoomError.BadProperties),
            (fresh with { Properties = listedTooLong }, RoomError.BadProperties),
            (fresh with { Password = new string('p', 129) }, RoomError.BadPassword),
        ];
        // Each case but the first changes one thing in fresh, and a refusal leaves the peer free
        // to try again.
        foreach (var (options, error) in cases)
        {
            peer.Send(new RoomRequest.Create("Peer", options));
            Assert.Equal(error, (await peer.NextAsync<RoomNotice.CreateFailed>()).Error);
        }

        // The unchanged options are accepted, which shows that each refusal came from the changed
        // value. The peer is then seated, so its next join is not allowed.
        peer.Send(new RoomRequest.Create("Peer", fresh));
        await peer.NextAsync<RoomNotice.Joined>();
        Assert.Equal(RoomError.NotAllowedNow, await peer.FailToJoinAsync(RoomName));

        // "Dusk" and "Dawn" fill the limit of two, so valid options with a free name are still
        // refused.
        var late = await ConnectAsync();
        late.Send(new RoomRequest.Create("Late", fresh with { Name = "Noon" }));
        Assert.Equal(RoomError.TooManyRooms, (await late.NextAsync<RoomNotice.CreateFailed>()).Error);
    }

    [Fact]
    public async Task OnlyTheServiceChecksAPassword()
    {
        var (host, guest) = (await ConnectAsync(), await ConnectAsync());
        host.Send(new RoomRequest.Create("Host", Options(password: "Lantern")));
        await host.NextAsync<RoomNotice.Joined>();

        // The room may be in the first list already or, if the watchers have not been told of it
        // yet, come with the next one.
        var listing = (await guest.JoinLobbyAsync()).SingleOrDefault() ?? await guest.NextListingAsync();
        Assert.True(listing.HasPassword);
        foreach (var wrong in new[] { null, "", "lantern" })
            Assert.Equal(RoomError.WrongPassword, await guest.FailToJoinAsync(RoomName, wrong));

        // The line break is dropped from the name, as the member list below shows.
        guest.Send(new RoomRequest.Join("Gu\nest", RoomName, "Lantern"));
        var joined = await guest.NextAsync<RoomNotice.Joined>();
        Assert.Equal([new RoomMember(1, "Host"), new RoomMember(2, "Guest")], joined.Members);
        // A member receives the unlisted property too, which the lobby does not.
        Assert.Equal(2, joined.Properties.Count);
        Assert.DoesNotContain("Lantern", JsonSerializer.Serialize(listing) + JsonSerializer.Serialize(joined));
    }

    [Fact]
    public async Task AGuestCannotCloseAWaitingRoomAndALateJoinerGetsItsObjects()
    {
        var room = await SeatAsync(2);
        var spawn = new PeerMessage.Spawn(ObjectIds.Spawned(2, 1), "Cube", new Place(1, 2, 3));
        room[1].Send(new RoomRequest.Close());
        room[1].Send(new RoomRequest.Relay(Delivery.Others, spawn));
        // A client's requests are served in order, so once the spawn arrives the close before it
        // has been dealt with, and the join below tests its outcome.
        await room[0].NextAsync<RoomNotice.Relayed>();

        var late = await ConnectAsync();
        late.Send(new RoomRequest.Join("Late", RoomName));
        await late.NextAsync<RoomNotice.Joined>();
        Assert.Equal(new RoomNotice.Relayed(2, Delivery.Others, spawn), await late.NextAsync<RoomNotice.Relayed>());
    }

    [Fact]
    public async Task TheLongestSeatedPlayerSucceedsTheMaster()
    {
        var room = await SeatAsync(3);
        room[0].Connection.Dispose();

        Assert.Equal(new RoomNotice.PlayerLeft(1, Master: 2), await room[1].NextAsync<RoomNotice.PlayerLeft>());
        // Sent to the master alone, so player 2 hearing it shows that the succession holds for
        // relaying and not just in the notice.
        room[2].Say("ready", Delivery.Master);
        Assert.Equal("3:ready", await room[1].HearAsync());
    }

    [Fact]
    public async Task ASilentPlayerIsDroppedAfterItsKeepAlive()
    {
        var host = (await SeatAsync(1))[0];
        // Disposed only when the test ends, so the PlayerLeft below does not come from the client
        // closing its socket. Two seconds is well within the 30 that the host waits for a notice.
        using var silent = await RawRoomSocket.JoinAsync(Server.Address, RoomName, keepAliveSeconds: 2);

        await host.NextAsync<RoomNotice.PlayerEntered>();
        Assert.Equal(2, (await host.NextAsync<RoomNotice.PlayerLeft>()).Number);
    }

    [Fact]
    public async Task AServerThatIsNotThereIsUnreachable()
    {
        using var connection = new RoomConnection(new Uri("http://127.0.0.1:1"), "2", RoomPeer.Patience);
        Assert.Equal(DisconnectCause.Unreachable, await connection.Ended.WaitAsync(RoomPeer.Patience));
    }
}
