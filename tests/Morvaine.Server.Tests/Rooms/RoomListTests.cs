/*
 * Checks what each send to the lobby's watchers carries and in which order, when more has changed
 * than fits. The watcher joins the empty lobby first, rooms then change while nothing is sent, and
 * each Send lets the next list out. NextListingAsync insists on exactly one listing per list, so
 * the tests also fail if a send carries more.
 */
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomListTests : ListTest
{
    [Fact]
    public async Task WhatDoesNotFitASendWaitsForTheNextInTheOrderOfTheChanges()
    {
        var watcher = await WatchAsync();
        // All three rooms exist before the first send, so their order below comes from the waiting
        // changes alone.
        foreach (var name in new[] { "One", "Two", "Three" })
            await RoomCreation.CreateAsync(await ConnectAsync(household: 2), name);

        foreach (var name in new[] { "One", "Two", "Three" })
        {
            Send();
            Assert.Equal(name, (await watcher.NextListingAsync()).Name);
        }
    }

    [Fact]
    public async Task AnAddressWhoseRoomChangesWaitsAtMostOneTurnOfTheAddressesWithChangesWaitingWhateverTheyList()
    {
        const int Hostile = 4;
        var watcher = await WatchAsync();
        var heavy = new Dictionary<string, string> { ["shown"] = new('"', 600) };
        // Addresses 2 to 5 make four rooms each, so 16 heavy listings are waiting before the host
        // at address 1 makes its own.
        for (var household = 2; household < 2 + Hostile; household++)
            for (var room = 0; room < 4; room++)
            {
                var peer = await ConnectAsync(household: household);
                peer.Send(new RoomRequest.Create("Host", new RoomOptions($"Heavy {household} {room}", 4, heavy, ["shown"])));
                await peer.NextAsync<RoomNotice.Joined>();
            }

        var host = (await SeatAsync(1))[0];
        // Five sends are one turn of the four heavy addresses and the host's own. Served in order
        // of change, its room would come seventeenth.
        Assert.True(await HeardWithinAsync(watcher, Hostile + 1, listing => listing.Name == RoomName && !listing.IsRemoved));

        // Its room's going, once seen, does not wait behind the others' rooms either.
        host.Send(new RoomRequest.Leave());
        await host.NextAsync<RoomNotice.Left>();
        Assert.True(await HeardWithinAsync(watcher, Hostile + 1, listing => listing.Name == RoomName && listing.IsRemoved));
    }

    [Fact]
    public async Task ARoomMadeAndGoneBetweenTwoSendsIsNeverSentAndOneThatChangedIsSentAsItStands()
    {
        var watcher = await WatchAsync();
        var gone = await ConnectAsync(household: 2);
        await RoomCreation.CreateAsync(gone, "Gone");
        gone.Send(new RoomRequest.Leave());
        await gone.NextAsync<RoomNotice.Left>();
        // The creation and the second player's joining are two changes, but the one listing below
        // already counts both players.
        await SeatAsync(2);

        Send();
        var listing = Assert.Single((await watcher.NextAsync<RoomNotice.RoomList>()).Rooms);
        Assert.Equal((RoomName, 2), (listing.Name, listing.PlayerCount));

        // A newcomer is told the list as the others know it.
        var late = await ConnectAsync(household: 3);
        var known = Assert.Single(await late.JoinLobbyAsync());
        Assert.Equal((RoomName, 2, "1"), (known.Name, known.PlayerCount, known.Properties["shown"]));
    }

    [Fact]
    public async Task ARoomThatWasToldIsToldGoneAndANewWatcherNoLongerSeesIt()
    {
        var watcher = await WatchAsync();
        var host = (await SeatAsync(1))[0];
        // The watcher has to hear of the room first; a room it was never told of would not be told
        // gone.
        Send();
        await watcher.NextListingAsync();

        host.Send(new RoomRequest.Leave());
        await host.NextAsync<RoomNotice.Left>();
        Send();
        var removed = await watcher.NextListingAsync();
        Assert.Equal((RoomName, true), (removed.Name, removed.IsRemoved));
        // WatchAsync asserts that the lobby it joins is empty, which is the check here.
        await WatchAsync(household: 2);
    }

    // Whether the watcher hears of the wanted listing within that many sends, each of which carries one listing.
    private async Task<bool> HeardWithinAsync(RoomPeer watcher, int sends, Func<RoomListing, bool> wanted)
    {
        for (var sent = 0; sent < sends; sent++)
        {
            Send();
            if (wanted(await watcher.NextListingAsync())) return true;
        }

        return false;
    }
}
