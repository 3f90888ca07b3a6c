/*
 * Holds a server that allows two rooms per address to that cap, and checks that neither another
 * household's room nor one already left counts towards it.
 */
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomsPerAddressTests : RoomTest
{
    protected override RoomLimits Limits => new() { MaxRoomsPerAddress = 2 };

    [Fact]
    public async Task OneAddressHoldsAHouseholdsRoomsAtOnce()
    {
        var (first, second, third) = (await ConnectAsync(), await ConnectAsync(), await ConnectAsync());
        await RoomCreation.CreateAsync(first, "One");
        await RoomCreation.CreateAsync(second, "Two");

        Assert.Equal(RoomError.TooManyRooms, await RoomCreation.FailToCreateAsync(third, "Three"));
        Assert.Contains("Refused 127.0.0.1: too many rooms from one address", Log);
        await RoomCreation.CreateAsync(await ConnectAsync(household: 2), "Three");

        // A room that has emptied no longer counts.
        first.Send(new RoomRequest.Leave());
        // The leave and the next create travel on different connections, so only this notice shows
        // that the server has handled the leave first.
        await first.NextAsync<RoomNotice.Left>();
        await RoomCreation.CreateAsync(third, "Four");
    }
}
