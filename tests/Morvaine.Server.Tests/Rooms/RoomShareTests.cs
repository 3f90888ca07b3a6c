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
        Assert.Contains("Refused 127.0.0.2: a room given up for another address's", Log);
        await CreateAsync("Five", household: 4);
        await squatters[1].NextAsync<RoomNotice.Left>();

        // Each address now holds one, and none holds more than a newcomer would.
        var late = await ConnectAsync(household: 5);
        Assert.Equal(RoomError.TooManyRooms, await RoomCreation.FailToCreateAsync(late, "Six"));
        Assert.Equal(RoomError.NotAllowedNow, await squatters[0].FailToJoinAsync("Four"));
    }

    private async Task<RoomPeer> CreateAsync(string name, int household)
    {
        var host = await ConnectAsync(household: household);
        await RoomCreation.CreateAsync(host, name);
        return host;
    }
}
