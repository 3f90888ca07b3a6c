/*
 * Checks how a room passes messages on: to whom, in what order, and what becomes of a client that
 * does not read. SeatAsync provides players whose notices have been read up to their arrival, so
 * the first thing each hears is what the test sent.
 */
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class RoomRelayTests : RoomTest
{
    // Only what a client leaves unread drops it here; how long it lags is for another test.
    protected override RoomLimits Limits =>
        new() { BytesPerSecond = 100_000_000, QueuedWeight = 4096, MaxLag = TimeSpan.FromMinutes(10) };

    [Theory]
    [InlineData(Delivery.AllInOrder, true, true, true)]
    [InlineData(Delivery.All, true, false, true)]
    [InlineData(Delivery.Others, true, false, true)]
    [InlineData(Delivery.Master, true, false, false)]
    public async Task ACallReachesItsTargetsInTheSendersName(Delivery to, bool master, bool sender, bool third)
    {
        var room = await SeatAsync(3);
        room[1].Say("call", to);
        // Reaches everyone after the call, so a peer that was left out hears "end" first, and the
        // test need not wait for silence.
        room[1].Say("end");

        foreach (var (peer, isAddressed) in room.Zip([master, sender, third]))
            Assert.Equal(isAddressed ? "2:call" : "2:end", await peer.HearAsync());
    }

    [Fact]
    public async Task EveryoneHearsOneOrder()
    {
        const int Each = 200;
        var room = await SeatAsync(4);
        for (var i = 0; i < Each; i++)
            foreach (var peer in room) peer.Say($"{i}");

        var heard = await Task.WhenAll(room.Select(async peer =>
        {
            // Each peer hears its own calls as well, which makes 200 x 4 = 800. All peers send
            // before any reads, so their calls can mix.
            var calls = new List<string>();
            while (calls.Count < Each * room.Length) calls.Add(await peer.HearAsync());
            return calls;
        }));

        Assert.All(heard, calls => Assert.Equal(heard[0], calls));
        // The shared order also keeps each sender's own order, checked here for player 3.
        Assert.Equal(Enumerable.Range(0, Each).Select(i => $"3:{i}"), heard[0].Where(call => call.StartsWith("3:")));
    }

    [Fact]
    public async Task AClientThatStopsReadingIsDroppedAndHoldsUpNobody()
    {
        var room = await SeatAsync(2);
        using var deaf = await RawRoomSocket.JoinAsync(Server.Address, RoomName);
        await room[1].NextAsync<RoomNotice.PlayerEntered>();

        // Each event is sent only when the one before has arrived, so a single stall would end the test.
        var bulk = new RoomRequest.Relay(Delivery.Others, new PeerMessage.Event(1, new byte[RoomProtocol.MaxEventBytes]));
        // One limit for the whole loop, not for each notice.
        using var patience = new CancellationTokenSource(RoomPeer.Patience);
        room[0].Send(bulk);
        await foreach (var notice in room[1].Connection.Notices.ReadAllAsync(patience.Token))
        {
            // The arrival of one event sets off the next, which keeps filling the queue of the
            // deaf client, player 3.
            if (notice is RoomNotice.Relayed) room[0].Send(bulk);
            if (notice is not RoomNotice.PlayerLeft left) continue;
            Assert.Equal(3, left.Number);
            Assert.Contains("Refused 127.0.0.1: a room client fell behind", Log);
            return;
        }

        // Reached only if the notices end without a PlayerLeft, which means that the reader's own
        // connection has ended.
        Assert.Fail("The reading client was dropped.");
    }
}
