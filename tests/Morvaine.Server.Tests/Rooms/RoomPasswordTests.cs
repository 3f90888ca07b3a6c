/*
 * Checks the two limits on password tries: three at one room from one address, and four checks a
 * minute from one address at all rooms. Peers of different households connect from different
 * loopback addresses, so a guesser can be shut out while a neighbour still gets in. A try over a
 * limit is answered with WrongPassword even if the password is right, and only the log tells the
 * difference.
 */
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomPasswordTests : RoomTest
{
    private const string Password = "Lantern";

    protected override RoomLimits Limits => new() { PasswordTries = 3, PasswordChecksPerMinute = 4 };

    [Fact]
    public async Task TriesAreCountedPerRoomAndAddressAcrossConnections()
    {
        await CreateAsync(RoomName, household: 1);
        await CreateAsync("Dawn", household: 1);

        var guesser = await ConnectAsync(household: 2);
        // The three wrong tries use up the limit, so the right password fails as the fourth.
        foreach (var wrong in new[] { "0000", "0001", "0002", Password })
            Assert.Equal(RoomError.WrongPassword, await guesser.FailToJoinAsync(RoomName, wrong));
        var fresh = await ConnectAsync(household: 2);
        Assert.Equal(RoomError.WrongPassword, await fresh.FailToJoinAsync(RoomName, Password));
        // Two tries were turned away by now, but the log has a single line.
        Assert.Equal(["Refused 127.0.0.2: too many tries at a room's password"], Log);

        // The fourth check of this address within its share of four, so the two tries turned away
        // above cannot have counted as checks.
        fresh.Send(new RoomRequest.Join("Fresh", "Dawn", Password));
        await fresh.NextAsync<RoomNotice.Joined>();
        var neighbour = await ConnectAsync(household: 3);
        neighbour.Send(new RoomRequest.Join("Neighbour", RoomName, Password));
        await neighbour.NextAsync<RoomNotice.Joined>();
    }

    [Fact]
    public async Task AnAddressHasItsShareOfTriesAtAllRooms()
    {
        foreach (var (name, household) in new[] { ("One", 1), ("Two", 1), ("Three", 3), ("Four", 3), ("Five", 4) })
            await CreateAsync(name, household);

        var guesser = await ConnectAsync(household: 2);
        foreach (var room in new[] { "One", "Two", "Three" })
            Assert.Equal(RoomError.WrongPassword, await guesser.FailToJoinAsync(room, "0000"));
        // Three wrong tries and this right one make four, so a password that is accepted uses up
        // the share too.
        guesser.Send(new RoomRequest.Join("Guesser", "Four", Password));
        await guesser.NextAsync<RoomNotice.Joined>();

        var again = await ConnectAsync(household: 2);
        Assert.Equal(RoomError.WrongPassword, await again.FailToJoinAsync("Five", Password));
        Assert.Equal(["Refused 127.0.0.2: too many tries at passwords from one address"], Log);
        var neighbour = await ConnectAsync(household: 5);
        neighbour.Send(new RoomRequest.Join("Neighbour", "Five", Password));
        await neighbour.NextAsync<RoomNotice.Joined>();
    }

    [Fact]
    public async Task AJoinThatIsRefusedAnywayCostsNoTry()
    {
        var (host, filler) = (await ConnectAsync(), await ConnectAsync(household: 3));
        host.Send(new RoomRequest.Create("Host", Options(maxPlayers: 2, password: Password)));
        await host.NextAsync<RoomNotice.Joined>();
        filler.Send(new RoomRequest.Join("Filler", RoomName, Password));
        await filler.NextAsync<RoomNotice.Joined>();

        var guest = await ConnectAsync(household: 2);
        // Five tries exceed the limit of three, yet the answer stays RoomFull and the right
        // password works later.
        for (var i = 0; i < 5; i++) Assert.Equal(RoomError.RoomFull, await guest.FailToJoinAsync(RoomName, "0000"));
        Assert.Equal(RoomError.RoomNotFound, await guest.FailToJoinAsync("Nowhere", "0000"));

        filler.Send(new RoomRequest.Leave());
        await host.NextAsync<RoomNotice.PlayerEntered>();
        // Once the host hears of the leaving, the seat is free, and the guest's join cannot arrive
        // too early.
        await host.NextAsync<RoomNotice.PlayerLeft>();
        guest.Send(new RoomRequest.Join("Guest", RoomName, Password));
        await guest.NextAsync<RoomNotice.Joined>();
        Assert.Empty(Log);
    }

    private async Task CreateAsync(string name, int household)
    {
        var host = await ConnectAsync(household: household);
        host.Send(new RoomRequest.Create("Host", Options(password: Password) with { Name = name }));
        await host.NextAsync<RoomNotice.Joined>();
    }
}
