using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomPasswordTests : RoomTest
{
    private const string Password = "Lantern";

    protected override RoomLimits Limits => new() { PasswordTries = 3 };

    [Fact]
    public async Task TriesAreCountedPerRoomAndAddressAcrossConnections()
    {
        await CreateAsync(RoomName, household: 1);
        await CreateAsync("Dawn", household: 1);

        var guesser = await ConnectAsync(household: 2);
        foreach (var wrong in new[] { "0000", "0001", "0002", Password })
            Assert.Equal(RoomError.WrongPassword, await guesser.FailToJoinAsync(RoomName, wrong));
        var fresh = await ConnectAsync(household: 2);
        Assert.Equal(RoomError.WrongPassword, await fresh.FailToJoinAsync(RoomName, Password));
        Assert.Equal(["Refused 127.0.0.2: too many tries at a room's password"], Log);

        fresh.Send(new RoomRequest.Join("Fresh", "Dawn", Password));
        await fresh.NextAsync<RoomNotice.Joined>();
        var neighbour = await ConnectAsync(household: 3);
        neighbour.Send(new RoomRequest.Join("Neighbour", RoomName, Password));
        await neighbour.NextAsync<RoomNotice.Joined>();
    }

    private async Task CreateAsync(string name, int household)
    {
        var host = await ConnectAsync(household: household);
        host.Send(new RoomRequest.Create("Host", Options(password: Password) with { Name = name }));
        await host.NextAsync<RoomNotice.Joined>();
    }
}
