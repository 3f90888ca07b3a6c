using Morvaine.Online;

namespace Morvaine.Server.Tests;

public sealed class RoomClientShareTests : RoomTest
{
    protected override RoomLimits Limits => new() { MaxClients = 3 };

    [Fact]
    public async Task AFullServiceLetsANewAddressInAtTheExpenseOfTheAddressThatHoldsTheMost()
    {
        var (older, newer) = (await ConnectAsync(), await ConnectAsync());
        var host = (await SeatAsync(1))[0];

        // The newest of those that sit in no room goes first, and a seated player last.
        await ConnectAsync(household: 2);
        Assert.Equal(DisconnectCause.ConnectionLost, await newer.Connection.Ended.WaitAsync(RoomPeer.Patience));
        Assert.Contains("Refused 127.0.0.1: a room client given up for another address's", Log);
        await ConnectAsync(household: 3);
        await older.Connection.Ended.WaitAsync(RoomPeer.Patience);

        // Each address now holds one, and none holds more than a newcomer would.
        var late = Open(household: 4);
        Assert.Equal(DisconnectCause.ConnectionLost, await late.Connection.Ended.WaitAsync(RoomPeer.Patience));
        Assert.Contains("Refused 127.0.0.4: too many room clients", Log);
        host.Say("still here");
        Assert.Equal("1:still here", await host.HearAsync());
    }
}
