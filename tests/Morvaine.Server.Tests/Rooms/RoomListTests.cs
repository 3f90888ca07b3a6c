using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomListTests : ListTest
{
    [Fact]
    public async Task WhatDoesNotFitASendWaitsForTheNextInTheOrderOfTheChanges()
    {
        var watcher = await WatchAsync();
        foreach (var name in new[] { "One", "Two", "Three" })
            await RoomCreation.CreateAsync(await ConnectAsync(household: 2), name);

        foreach (var name in new[] { "One", "Two", "Three" })
        {
            Send();
            Assert.Equal(name, (await watcher.NextListingAsync()).Name);
        }
    }

    [Fact]
    public async Task ARoomMadeAndGoneBetweenTwoSendsIsNeverSentAndOneThatChangedIsSentAsItStands()
    {
        var watcher = await WatchAsync();
        var gone = await ConnectAsync(household: 2);
        await RoomCreation.CreateAsync(gone, "Gone");
        gone.Send(new RoomRequest.Leave());
        await gone.NextAsync<RoomNotice.Left>();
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
        Send();
        await watcher.NextListingAsync();

        host.Send(new RoomRequest.Leave());
        await host.NextAsync<RoomNotice.Left>();
        Send();
        var removed = await watcher.NextListingAsync();
        Assert.Equal((RoomName, true), (removed.Name, removed.IsRemoved));
        await WatchAsync(household: 2);
    }
}
