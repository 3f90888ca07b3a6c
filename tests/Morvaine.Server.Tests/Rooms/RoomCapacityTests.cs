using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomCapacityTests : RoomTest
{
    protected override RoomLimits Limits => new() { MaxClients = 2 };

    [Fact]
    public async Task AFullServiceRefusesEveryAddressUntilAPlaceIsFree()
    {
        var (host, guest) = (await ConnectAsync(household: 2), await ConnectAsync(household: 3));
        host.Send(new RoomRequest.Create("Host", Options()));
        await host.NextAsync<RoomNotice.Joined>();
        guest.Send(new RoomRequest.Join("Guest", RoomName));
        await guest.NextAsync<RoomNotice.Joined>();

        var late = Open(household: 4);
        Assert.Equal(DisconnectCause.ConnectionLost, await late.Connection.Ended.WaitAsync(RoomPeer.Patience));
        Assert.False(late.Connection.Notices.TryRead(out _));
        Assert.Contains("Refused 127.0.0.4: too many room clients", Log);

        // The room hears of a departure only once the service has given up its place.
        host.Connection.Dispose();
        await guest.NextAsync<RoomNotice.PlayerLeft>();
        await ConnectAsync(household: 4);
    }
}
