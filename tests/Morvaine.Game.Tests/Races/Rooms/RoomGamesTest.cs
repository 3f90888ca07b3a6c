using Morvaine.Online;
using Morvaine.Playtest;
using Morvaine.Protocol;
using Morvaine.Server;

namespace Morvaine.Game.Tests;

/// <summary>Several headless games and a real server, all stepped by one test.</summary>
public abstract class RoomGamesTest : IAsyncLifetime
{
    protected static readonly RoomOptions Dusk = new("Dusk", 4, new Dictionary<string, string>(), []);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morvaine-rooms-");
    private readonly List<RoomGame> games = [];
    private GameServer server = null!;

    /// <summary>Only the games that were connected through it use it.</summary>
    protected LaggyLink Link { get; private set; } = null!;

    protected virtual RoomLimits Limits => new();

    protected virtual TimeProvider Clock => TimeProvider.System;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(
            new ServerOptions { Port = 0, DataFolder = folder.FullName, Rooms = Limits, Clock = Clock });
        Link = new LaggyLink(server.Address);
    }

    public async Task DisposeAsync()
    {
        games.ForEach(game => game.Dispose());
        Link.Dispose();
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    /// <param name="lockstep">Whose network the game is to use, so that it can step in it.</param>
    /// <param name="household">The address that the game connects from; the machine's own when null.</param>
    protected RoomGame Start(Lockstep? lockstep = null, Household? household = null)
    {
        var game = new RoomGame(lockstep?.Network() ?? household?.Network());
        games.Add(game);
        return game;
    }

    /// <inheritdoc cref="Start"/>
    protected RoomGame Connect(
        bool isThroughLink = false, float keepAlive = 30, Lockstep? lockstep = null, Household? household = null)
    {
        var game = Start(lockstep, household);
        game.Host.Do(() =>
        {
            Rooms.Nickname = $"P{games.Count}";
            Rooms.Connect(isThroughLink ? Link.Address : server.Address, "2", keepAlive);
        });
        Expect(game, "connected");
        return game;
    }

    /// <summary>Seats the games in one room, in this order, and gives each its cube.</summary>
    protected RoomGame[] Seat(params RoomGame[] seated)
    {
        foreach (var game in seated)
        {
            game.Host.Do(game == seated[0] ? () => Rooms.CreateRoom(Dusk) : () => Rooms.JoinRoom(Dusk.Name));
            StepUntil(() => game.Heard.Contains("joined"));
            game.SpawnCube();
        }

        StepUntil(() => seated.All(game => game.Cubes.Count == seated.Length));
        foreach (var game in seated)
            game.Heard.Clear();
        return seated;
    }

    protected void StepUntil(Func<bool> condition)
    {
        var deadline = Environment.TickCount64 + 30_000;
        while (!condition())
        {
            if (Environment.TickCount64 > deadline)
                Assert.Fail(string.Join(" | ", games.Select(game => string.Join(", ", game.Heard))));
            Thread.Sleep(1);
            games.ForEach(game => game.Host.Step());
        }
    }

    /// <summary>The game hears exactly this next.</summary>
    protected void Expect(RoomGame game, params string[] lines)
    {
        StepUntil(() => game.Heard.Count >= lines.Length);
        Assert.Equal(lines, game.Heard);
        game.Heard.Clear();
    }
}
