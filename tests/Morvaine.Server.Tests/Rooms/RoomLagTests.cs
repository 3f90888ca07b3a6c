using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

/// <summary>
/// Players 1 and 2 are honest; player 3 is on a slow link. Each write to it ends well within the hub's own time-out for
/// a write, so only its lag can drop it.
/// </summary>
public sealed class RoomLagTests : RoomTest
{
    private const int EventBytes = 2048;

    // Far more than the buffers of both ends of a loopback socket hold.
    private const int Events = 6000;

    protected override RoomLimits Limits => new()
    {
        MaxLag = TimeSpan.FromSeconds(1),
        QueuedWeight = int.MaxValue / 2,
        BytesPerSecond = 1_000_000_000,
    };

    [Fact]
    public async Task AReceiverThatFallsBehindIsDroppedAndTheRoomGoesOn()
    {
        var room = await SeatAsync(2);
        using var slow = await RawRoomSocket.JoinAsync(Server.Address, RoomName);
        foreach (var peer in room) await peer.NextAsync<RoomNotice.PlayerEntered>();
        var reading = slow.ReadSlowlyAsync(8192, TimeSpan.FromMilliseconds(100));

        var track = new PeerMessage.Event(1, new byte[EventBytes]);
        for (var i = 0; i < Events; i++) room[1].Send(new RoomRequest.Relay(Delivery.Others, track));
        room[1].Say("on");

        var (heard, left) = (0, new List<RoomNotice.PlayerLeft>());
        for (var notice = await room[0].NextAnyAsync();
             notice is not RoomNotice.Relayed { Message: PeerMessage.Call };
             notice = await room[0].NextAnyAsync())
        {
            if (notice is RoomNotice.PlayerLeft each) left.Add(each);
            else heard += Assert.IsType<RoomNotice.Relayed>(notice).Message is PeerMessage.Event ? 1 : 0;
        }

        Assert.Equal(Events, heard);
        Assert.Equal([new RoomNotice.PlayerLeft(3, 1)], left);
        Assert.Contains("Refused 127.0.0.1: a room client fell behind", Log);
        await reading.WaitAsync(RoomPeer.Patience);
    }
}
