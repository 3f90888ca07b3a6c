/*
 * Drives a server with seeded random steps and keeps a model beside it: the rooms as they stand,
 * who sits where, and the list as the watcher knows it. Each step sends a request, waits until the
 * server has served it and only then changes the model, so the two agree between steps. TellAsync
 * alone carries sends over to the watcher's list. After the last step the test sends until that
 * list matches the model, then compares a newcomer's list with it.
 */
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

/// <summary>
/// Rooms made, joined, left and closed at random from several addresses, with sends between. A watcher that applies every
/// list it is sent, in order, as the game does, must know the rooms as they stand once the changes have all been told, and a
/// newcomer is told the list as the watcher knows it at any moment.
/// </summary>
public sealed class RoomListChurnTests : ListTest
{
    /// <summary>
    /// The changing rooms belong to addresses 2 to 5; the watcher connects from 1 and newcomers
    /// from 6.
    /// </summary>
    private const int Addresses = 4;
    private const int PeersPerAddress = 12;
    /// <summary>
    /// Ten names are fewer than the 4 x 4 rooms the addresses could hold, so names come back into
    /// use, even between two sends.
    /// </summary>
    private static readonly string[] Names = [.. Enumerable.Range(0, 10).Select(index => $"Churn {index}")];

    /// <summary>
    /// Holds closed rooms too, until their last player leaves, since their names stay taken.
    /// </summary>
    private readonly Dictionary<string, Modelled> rooms = [];
    /// <summary>
    /// Changed only by what the watcher is told, so it may lag behind the rooms.
    /// </summary>
    private readonly Dictionary<string, RoomListing> known = [];
    /// <summary>
    /// Mirrors the Seats of the rooms; Seat and LeaveAsync have to change both together.
    /// </summary>
    private readonly Dictionary<RoomPeer, string> seated = [];
    private readonly List<(int Household, RoomPeer Peer)> peers = [];
    private int newcomers;

    // Several changes of different weight fit a send, and the largest listing does not.
    protected override RoomLimits Limits => new()
    {
        ListBytesPerSecond = 4 * 700,
        RoomsPerMinute = 100_000,
        PasswordTries = 100_000,
        PasswordChecksPerMinute = 100_000,
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task AWatcherThatAppliesEveryListInOrderEndsWithTheRoomsAsTheyStand(int seed)
    {
        // The seed fixes the choices, and each step waits for its answer, so a failing seed can be
        // run again with the same steps.
        var random = new Random(seed);
        var watcher = await WatchAsync();
        for (var step = 0; step < 250; step++)
        {
            // Of ten steps, on average three create, two join, two leave, one closes and one
            // sends. The last checks a newcomer one time in eight, about three times in 250 steps.
            switch (random.Next(10))
            {
                case < 3: await CreateAsync(random); break;
                case < 5: await JoinAsync(random); break;
                case < 7: await LeaveAsync(random); break;
                case 7: await CloseAsync(random); break;
                case 8: await TellAsync(watcher); break;
                // Compared with what the watcher knows and not with the rooms, because changes may
                // still be waiting for a send.
                default: if (random.Next(8) == 0) await AssertNewcomerKnowsAsync(known); break;
            }
        }

        // Nothing changes any more, so the waiting changes must run out; the bound turns a list
        // that never settles into a failure.
        for (var sends = 0; !Knows(rooms.Values); sends++)
        {
            Assert.True(sends < 200, "the watcher never came to know the rooms as they stand");
            await TellAsync(watcher);
        }

        await AssertNewcomerKnowsAsync(known);
    }

    private static bool IsListed(Modelled room) => !room.IsClosed && room.Seats.Count > 0;

    /// <summary>
    /// Dictionaries compare by reference, so listings are compared as text, with properties sorted
    /// by key: "Churn 3 2/4 False shown=xx".
    /// </summary>
    private static string Describe(RoomListing listing) =>
        $"{listing.Name} {listing.PlayerCount}/{listing.MaxPlayers} {listing.HasPassword} "
        + string.Join(",", listing.Properties.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>
    /// Goes through a listing so that both sides share one format. Listed lacks "inside", so a
    /// listing that gave it away would not match.
    /// </summary>
    private static string Describe(Modelled room) =>
        Describe(new RoomListing(room.Name, room.Seats.Count, room.MaxPlayers, room.Password is not null, room.Listed));

    /// <summary>
    /// Both sides are sorted, so the order of rooms does not matter, but a missing, extra or
    /// outdated one does.
    /// </summary>
    private bool Knows(IEnumerable<Modelled> standing) =>
        known.Values.Select(Describe).Order().SequenceEqual(standing.Where(IsListed).Select(Describe).Order());

    // Lets a send pass when the watcher does not yet know the rooms as they stand, which must then tell it something.
    private async Task TellAsync(RoomPeer watcher)
    {
        // Changes can cancel out, as when a room is made and gone between sends. No list need come
        // then, and waiting for one would fail the test.
        if (Knows(rooms.Values)) return;
        Send();
        foreach (var listing in (await watcher.NextAsync<RoomNotice.RoomList>()).Rooms)
        {
            // A removal is told only of a room the watcher has heard of; any other listing
            // replaces the earlier one whole.
            if (listing.IsRemoved) Assert.True(known.Remove(listing.Name), $"{listing.Name} was removed unknown");
            else known[listing.Name] = listing;
        }
    }

    private async Task AssertNewcomerKnowsAsync(Dictionary<string, RoomListing> expected)
    {
        // Only the first eight calls connect a newcomer; later ones return without checking
        // anything.
        if (newcomers++ >= 8) return;
        var newcomer = await ConnectAsync(household: 2 + Addresses);
        var told = await newcomer.JoinLobbyAsync();
        Assert.Equal(expected.Values.Select(Describe).Order(), told.Select(Describe).Order());
        newcomer.Connection.Dispose();
    }

    private async Task CreateAsync(Random random)
    {
        var household = 2 + random.Next(Addresses);
        var held = rooms.Values.Count(room => room.Household == household);
        var free = Names.Where(name => !rooms.ContainsKey(name)).ToList();
        // Until fails the test on a refusal, so a step that has no free name, peer or room
        // allowance is skipped. The peer is sought last because that may open a connection.
        if (held >= 4 || free.Count == 0 || await FreePeerAsync(household, random) is not { } peer) return;

        // JSON has to escape a quote but not an x, so values of equal length can differ in size.
        var filler = random.Next(2) == 0 ? 'x' : '"';
        // The upper bound is exclusive: lengths run from 0 to one below the maximum.
        var listed = new Dictionary<string, string> { ["shown"] = new(filler, random.Next(RoomProtocol.MaxListedLength)) };
        // A copy, so that "inside" stays out of the listed properties kept in the model.
        var properties = new Dictionary<string, string>(listed) { ["inside"] = "2" };
        var room = new Modelled(free[random.Next(free.Count)], household, 2 + random.Next(3), listed,
            random.Next(3) == 0 ? "Lantern" : null);
        peer.Send(new RoomRequest.Create("Host", new RoomOptions(room.Name, room.MaxPlayers, properties, ["shown"], room.Password)));
        await Until<RoomNotice.Joined>(peer);
        rooms.Add(room.Name, room);
        Seat(peer, room);
    }

    private async Task JoinAsync(Random random)
    {
        // Only rooms with a seat to spare, joined with their own password, so that no join is
        // refused.
        var open = rooms.Values.Where(room => !room.IsClosed && room.Seats.Count < room.MaxPlayers).ToList();
        if (open.Count == 0) return;
        var room = open[random.Next(open.Count)];
        if (await FreePeerAsync(2 + random.Next(Addresses), random) is not { } peer) return;

        peer.Send(new RoomRequest.Join("Guest", room.Name, room.Password));
        await Until<RoomNotice.Joined>(peer);
        Seat(peer, room);
    }

    private async Task LeaveAsync(Random random)
    {
        if (seated.Count == 0) return;
        var (peer, name) = seated.ElementAt(random.Next(seated.Count));
        peer.Send(new RoomRequest.Leave());
        await Until<RoomNotice.Left>(peer);
        seated.Remove(peer);
        var room = rooms[name];
        room.Seats.Remove(peer);
        // A room ends with its last player, closed or not, and its name is free again.
        if (room.Seats.Count == 0) rooms.Remove(name);
    }

    private async Task CloseAsync(Random random)
    {
        var open = rooms.Values.Where(room => !room.IsClosed).ToList();
        if (open.Count == 0) return;
        var room = open[random.Next(open.Count)];
        // Seats keeps the order of arrival even after removals, and the longest seated player is
        // the master.
        var master = room.Seats[0];
        master.Send(new RoomRequest.Close());

        // Nothing answers a close, but the pong that follows it says that it has been served.
        master.Send(new RoomRequest.Ping());
        using var patience = new CancellationTokenSource(RoomPeer.Patience);
        // Reads the notices directly because NextAnyAsync skips pongs and would never return this
        // one.
        while (await master.Connection.Notices.ReadAsync(patience.Token) is not RoomNotice.Pong) { }
        room.IsClosed = true;
    }

    private async Task<RoomPeer?> FreePeerAsync(int household, Random random)
    {
        // Takes a free peer of the address about half the time and otherwise connects another,
        // until the address has twelve. With twelve connected it reuses a free one, or returns
        // null if all are seated.
        var free = peers.Where(each => each.Household == household && !seated.ContainsKey(each.Peer)).ToList();
        if (free.Count > 0 && (random.Next(2) == 0 || peers.Count(each => each.Household == household) >= PeersPerAddress))
            return free[random.Next(free.Count)].Peer;
        if (peers.Count(each => each.Household == household) >= PeersPerAddress) return null;

        var peer = await ConnectAsync(household: household);
        peers.Add((household, peer));
        return peer;
    }

    private void Seat(RoomPeer peer, Modelled room)
    {
        room.Seats.Add(peer);
        seated.Add(peer, room.Name);
    }

    // What a peer hears of others' arrivals and of the list meanwhile is of no matter here.
    private static async Task Until<T>(RoomPeer peer) where T : RoomNotice
    {
        // Passes over notices that piled up while the peer was idle, and stops at the first T.
        // Patience starts anew for each notice.
        while (await peer.NextAnyAsync() is var notice and not T)
            Assert.False(notice is RoomNotice.CreateFailed or RoomNotice.JoinFailed, $"refused: {notice}");
    }

    /// <summary>
    /// What a room is made with stays fixed; only its seats and whether it is closed change.
    /// </summary>
    private sealed class Modelled(string name, int household, int maxPlayers, Dictionary<string, string> listed, string? password)
    {
        public string Name => name;
        public int Household => household;
        public int MaxPlayers => maxPlayers;
        public Dictionary<string, string> Listed => listed;
        public string? Password => password;
        public List<RoomPeer> Seats { get; } = [];
        public bool IsClosed { get; set; }
    }
}
