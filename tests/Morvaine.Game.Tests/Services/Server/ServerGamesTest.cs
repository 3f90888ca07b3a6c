/*
 * Gives each test its own folder, a running server and a way to open games against it. xUnit
 * awaits InitializeAsync before the test and DisposeAsync after it; in between, a test may stop or
 * start the server itself. Options ties the sides together, because StartServer writes the real
 * port there and Open hands it to the game.
 */
using Morvaine.Content;
using Morvaine.Engine;
using Morvaine.Server;

namespace Morvaine.Game.Tests;

/// <summary>A real server on a loopback port, and games that hold only the player's state and the server's client.</summary>
public abstract class ServerGamesTest : IAsyncLifetime
{
    private readonly List<HeadlessHost> games = [];
    private GameServer? server;

    protected ServerGamesTest() => Options = new ServerOptions { DataFolder = Path.Combine(Folder, "server"), Port = 0 };

    protected string Folder { get; } = Directory.CreateTempSubdirectory("morvaine-online-").FullName;

    protected ServerOptions Options { get; }

    public Task InitializeAsync() => StartServer();

    public async Task DisposeAsync()
    {
        // Games go first, as they may still use the server and the folder, and the folder can only
        // go last.
        games.ForEach(game => game.Dispose());
        await StopServer();
        Directory.Delete(Folder, recursive: true);
    }

    protected async Task StartServer()
    {
        server = await GameServer.StartAsync(Options);
        // Port 0 lets the system choose a free port. Storing the choice lets games find the
        // server, and a restart asks for the same port again.
        Options.Port = server.Address.Port;
    }

    protected async Task StopServer()
    {
        // The exchange leaves null behind, so the stop in DisposeAsync does nothing if a test has
        // already stopped the server.
        if (Interlocked.Exchange(ref server, null) is { } running)
            await running.DisposeAsync();
    }

    /// <param name="player">Names the data folder: the same name is the same player opening the game again.</param>
    protected HeadlessHost Open(
        string player, HttpMessageHandler? network = null, DeviceFacts? device = null, string? switchOn = null)
    {
        var settings = new Dictionary<string, string?> { ["Server:LocalPort"] = $"{Options.Port}" };
        if (switchOn is not null)
            settings[switchOn] = "true";
        var game = new HeadlessHost(new ClientOnly(), new HeadlessOptions
        {
            DataFolder = Directory.CreateDirectory(Path.Combine(Folder, player)).FullName,
            Network = network ?? new SocketsHttpHandler(),
            Device = device ?? new DeviceFacts(),
            Settings = settings,
        });
        games.Add(game);
        game.Step();
        return game;
    }

    private sealed class ClientOnly : IGame
    {
        public void SetUp()
        {
        }

        public Node[] BuildScene(int index) => [.. PlayerState.Managers(), ServerServices.Client()];

        public void AfterFirstScene()
        {
        }
    }
}
