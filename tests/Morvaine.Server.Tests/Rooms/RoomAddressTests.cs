using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomAddressTests : RoomTest
{
    protected override RoomLimits Limits => new() { MaxClientsPerAddress = 2 };

    [Fact]
    public async Task OneAddressCannotTakeTheSlotsOfOthers()
    {
        var host = await ConnectAsync(household: 2);
        host.Send(new RoomRequest.Create("Host", Options()));
        await host.NextAsync<RoomNotice.Joined>();
        var (first, _) = (await ConnectAsync(household: 3), await ConnectAsync(household: 3));

        var third = Open(household: 3);
        Assert.Equal(DisconnectCause.ConnectionLost, await third.Connection.Ended.WaitAsync(RoomPeer.Patience));
        Assert.False(third.Connection.Notices.TryRead(out _));
        Assert.Contains("Refused 127.0.0.3: too many room clients from one address", Log);

        var guest = await ConnectAsync(household: 4);
        guest.Send(new RoomRequest.Join("Guest", RoomName));
        await guest.NextAsync<RoomNotice.Joined>();
        guest.Send(new RoomRequest.Leave());
        await guest.NextAsync<RoomNotice.Left>();

        // A slot that its address gives up is free again.
        first.Send(new RoomRequest.Join("First", RoomName));
        await first.NextAsync<RoomNotice.Joined>();
        await host.NextAsync<RoomNotice.PlayerEntered>();
        await host.NextAsync<RoomNotice.PlayerLeft>();
        await host.NextAsync<RoomNotice.PlayerEntered>();
        first.Connection.Dispose();
        await host.NextAsync<RoomNotice.PlayerLeft>();
        await ConnectAsync(household: 3);
    }
}
