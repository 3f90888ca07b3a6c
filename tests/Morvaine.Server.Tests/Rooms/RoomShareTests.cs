using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomShareTests : RoomTest
{
    protected override RoomLimits Limits => new() { MaxRooms = 3, MaxRoomsPerAddress = 3 };

    [Fact]
    public async Task AFullServiceMakesANewAddressARoomAtTheExpenseOfTheAddressThatHoldsTheMost()
    {
        var squatters = new List<RoomPeer>();
        foreach (var name in new[] { "One", "Two", "Three" })
            squatters.Add(await CreateAsync(name, household: 2));

        // The newest room of the address that holds the most goes, and its players are back in the lobby.
        await CreateAsync("Four", household: 3);
        await squatters[2].NextAsync<RoomNotice.Left>();
        await squatters[2].NextAsync<RoomNotice.LobbyJoined>();
        await SaidAsync("Refused 127.0.0.2: a room given up for another address's");
        await CreateAsync("Five", household: 4);
        await squatters[1].NextAsync<RoomNotice.Left>();

        // Each address now holds one, and none holds more than a newcomer would.
        var late = await ConnectAsync(household: 5);
        Assert.Equal(RoomError.TooManyRooms, await RoomCreation.FailToCreateAsync(late, "Six"));
        Assert.Equal(RoomError.NotAllowedNow, await squatters[0].FailToJoinAsync("Four"));
    }

    [Fact]
    public async Task ARoomThatRacesIsGivenUpOnlyWhenNoneOfItsAddressWaits()
    {
        var waiting = new[] { await CreateAsync("One", household: 2), await CreateAsync("Two", household: 2) };
        var racer = await ConnectAsync(household: 2);
        racer.Send(new RoomRequest.Create("Racer", Options(maxPlayers: 1) with { Name = "Race" }));
        await racer.NextAsync<RoomNotice.Joined>();
        racer.Send(new RoomRequest.Close());
        racer.Say("go");
        Assert.Equal("1:go", await racer.HearAsync());

        // The newest room of the address races; its newest that waits goes in its place.
        await CreateAsync("Four", household: 3);
        await waiting[1].NextAsync<RoomNotice.Left>();
        racer.Say("still racing");
        Assert.Equal("1:still racing", await racer.HearAsync());
    }

    private async Task<RoomPeer> CreateAsync(string name, int household)
    {
        var host = await ConnectAsync(household: household);
        await RoomCreation.CreateAsync(host, name);
        return host;
    }
}
