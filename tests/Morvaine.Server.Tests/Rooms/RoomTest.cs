using System.Collections.Concurrent;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

/// <summary>A real server on a free port for each test, and real clients to go with it.</summary>
public abstract class RoomTest : IAsyncLifetime
{
    protected const string RoomName = "Dusk";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morvaine-rooms-");
    private readonly List<RoomPeer> peers = [];

    protected GameServer Server { get; private set; } = null!;

    /// <summary>What the server has told its operator.</summary>
    protected ConcurrentQueue<string> Log { get; } = new();

    protected virtual RoomLimits Limits => new();

    /// <summary>What the service's timers run on, which tells the lobbies' watchers of changes.</summary>
    protected virtual TimeProvider Clock => TimeProvider.System;

    public virtual async Task InitializeAsync() => Server = await GameServer.StartAsync(
        new ServerOptions { Port = 0, DataFolder = folder.FullName, Rooms = Limits, Clock = Clock, Log = Log.Enqueue });

    public virtual async Task DisposeAsync()
    {
        foreach (var peer in peers) peer.Connection.Dispose();
        await Server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    protected static RoomOptions Options(int maxPlayers = 4, string? password = null) =>
        new(RoomName, maxPlayers, new Dictionary<string, string> { ["shown"] = "1", ["inside"] = "2" }, ["shown"], password);

    /// <param name="household">The last number of the loopback address that the peer connects from.</param>
    protected async Task<RoomPeer> ConnectAsync(string version = "2", int household = 1)
    {
        var peer = Open(household, version);
        peer.PlayersOnline = (await peer.NextAsync<RoomNotice.Welcome>()).PlayersOnline;
        return peer;
    }

    /// <summary>A player in the lobby of a service that has no rooms yet.</summary>
    protected async Task<RoomPeer> WatchAsync(int household = 1)
    {
        var watcher = await ConnectAsync(household: household);
        Assert.Empty(await watcher.JoinLobbyAsync());
        return watcher;
    }

    /// <summary>A peer that has not yet been welcomed, and may never be.</summary>
    protected RoomPeer Open(int household, string version = "2")
    {
        var peer = new RoomPeer(Server.Address, version, household);
        peers.Add(peer);
        return peer;
    }

    /// <summary>Seats players 1 to <paramref name="count"/>, with everything about their arrival already read.</summary>
    protected async Task<RoomPeer[]> SeatAsync(int count, int maxPlayers = 4)
    {
        var seated = new List<RoomPeer>();
        while (seated.Count < count)
        {
            var peer = await ConnectAsync();
            var name = $"P{seated.Count + 1}";
            peer.Send(seated.Count == 0
                ? new RoomRequest.Create(name, Options(maxPlayers))
                : new RoomRequest.Join(name, RoomName));
            await peer.NextAsync<RoomNotice.Joined>();
            foreach (var earlier in seated) await earlier.NextAsync<RoomNotice.PlayerEntered>();
            seated.Add(peer);
        }

        return [.. seated];
    }
}
