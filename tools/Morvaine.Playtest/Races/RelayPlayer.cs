/*
 * Puts load on a relay server as one player and records how well the messages of the others
 * arrive. EnterAsync has to finish before Send, because it sets the object id that each move
 * carries. ListenAsync then reads on from the same notices, filling the delays, the votes and the
 * count of gaps.
 */
using System.Diagnostics;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>One player of the relay's load: sends numbered positions and votes, and checks those that it gets.</summary>
internal sealed class RelayPlayer(Uri server, Household home, Stopwatch clock) : IDisposable
{
    public const int UpdatesPerVote = 10;

    private readonly RoomConnection connection = new(server, "relay", TimeSpan.FromSeconds(10), home.Network());
    private readonly Dictionary<int, int> lastUpdateBySender = [];
    private int objectId;
    private int received;

    public int Received => Volatile.Read(ref received);

    public int OutOfOrder { get; private set; }

    /// <summary>The senders of the votes, as they came. All players of a room must have the same list.</summary>
    public List<int> Votes { get; } = [];

    public List<(double SentAt, double Delay)> Delays { get; } = [];

    public async Task EnterAsync(RoomRequest request)
    {
        connection.Send(request);
        await foreach (var notice in connection.Notices.ReadAllAsync())
        {
            if (notice is RoomNotice.CreateFailed or RoomNotice.JoinFailed)
                throw new InvalidOperationException($"{notice}");
            if (notice is not RoomNotice.Joined joined)
                continue;
            // Set only once the server has said who this player is, since the id is derived from
            // that.
            objectId = ObjectIds.Spawned(joined.You, 1);
            connection.Send(new RoomRequest.Relay(Delivery.Others, new PeerMessage.Spawn(objectId, "Cube", default)));
            return;
        }

        // Reached when the notices run out before a join was confirmed.
        throw new InvalidOperationException($"The connection ended: {await connection.Ended}.");
    }

    /// <param name="update">Counts from 1.</param>
    public void Send(int update)
    {
        var move = new PeerMessage.Move(objectId, clock.Elapsed.TotalSeconds, new Place(update, 1.2345f, 0));
        connection.Send(new RoomRequest.Relay(Delivery.Others, move));
        // With 10 updates per vote, 25 updates send two votes, after the moves 10 and 20.
        if (update % UpdatesPerVote == 0)
            connection.Send(new RoomRequest.Relay(Delivery.AllInOrder, new PeerMessage.Call(400, "Vote", [])));
    }

    /// <summary>Ends with the connection.</summary>
    public async Task ListenAsync()
    {
        await foreach (var notice in connection.Notices.ReadAllAsync())
        {
            // Spawns are left out of the received count; whatever else is relayed and is not a
            // move is recorded as a vote.
            if (notice is not RoomNotice.Relayed { Message: not PeerMessage.Spawn } relayed)
                continue;
            if (relayed.Message is PeerMessage.Move move)
                Check(relayed.Sender, move);
            else
                Votes.Add(relayed.Sender);
            // Counted last, so that a thread that sees the new count also finds the message
            // recorded.
            Interlocked.Increment(ref received);
        }
    }

    public void Dispose() => connection.Dispose();

    private void Check(int sender, PeerMessage.Move move)
    {
        // Meaningful only if the sender stamped its move from the same running stopwatch.
        Delays.Add((move.Time, clock.Elapsed.TotalSeconds - move.Time));
        // X carries the update number, and an unknown sender starts from 0, so its first must be
        // 1. Receiving 1, 2, 4, 5 counts once, at 4; a swap such as 1, 3, 2, 4 counts three times.
        if ((int)move.At.X != lastUpdateBySender.GetValueOrDefault(sender) + 1)
            OutOfOrder++;
        lastUpdateBySender[sender] = (int)move.At.X;
    }
}
