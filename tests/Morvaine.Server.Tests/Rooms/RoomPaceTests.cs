/*
 * Checks that rooms made per minute are counted by address, with a limit of three, and that a
 * refused creation is not counted.
 */
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomPaceTests : RoomTest
{
    protected override RoomLimits Limits => new() { RoomsPerMinute = 3 };

    [Fact]
    public async Task OneAddressMakesAHouseholdsRoomsEachMinuteAndARefusedOneCostsNone()
    {
        await RoomCreation.CreateAsync(await ConnectAsync(household: 2), RoomName);
        var peers = new List<RoomPeer>();
        for (var i = 0; i < 4; i++) peers.Add(await ConnectAsync());

        // Had this refusal counted, "Three" would be the fourth room of the address and be refused
        // in place of "Four".
        Assert.Equal(RoomError.NameTaken, await RoomCreation.FailToCreateAsync(peers[0], RoomName));
        foreach (var (peer, name) in peers.Take(3).Zip(["One", "Two", "Three"]))
            await RoomCreation.CreateAsync(peer, name);

        Assert.Equal(RoomError.TooManyRooms, await RoomCreation.FailToCreateAsync(peers[3], "Four"));
        Assert.Contains("Refused 127.0.0.1: too many rooms made from one address", Log);
        await RoomCreation.CreateAsync(await ConnectAsync(household: 3), "Four");
    }
}
