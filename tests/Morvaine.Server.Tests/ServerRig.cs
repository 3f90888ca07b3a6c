using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Morvaine.Online;
using Morvaine.Playtest;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

/// <summary>A test with a real server on a loopback port and a data folder of its own.</summary>
public abstract class ServerRig : IAsyncLifetime
{
    protected const string Board = "global2024";
    protected const string TopList = "rpcgetglobalrecords2024";

    protected ServerRig() => Options = new ServerOptions { DataFolder = Folder, Port = 0, Clock = Clock, Log = Said.Enqueue };

    protected string Folder { get; } = Directory.CreateTempSubdirectory("morvaine-server-").FullName;

    protected SettableClock Clock { get; } = new();

    protected ServerOptions Options { get; }

    protected HttpClient Http { get; } = new();

    protected GameServer Server { get; private set; } = null!;

    protected AccountClient Client => ClientOf(Server.Address);

    public async Task InitializeAsync() => Server = await GameServer.StartAsync(Options);

    public virtual async Task DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>What the server has logged, a line each.</summary>
    protected ConcurrentQueue<string> Said { get; } = new();

    /// <summary>Starts the server again with these limits.</summary>
    protected Task RestartWith(ServerLimits limits)
    {
        Options.Limits = limits;
        return RestartAsync();
    }

    /// <summary>Starts the server again, on another port, with the options as they are now.</summary>
    protected async Task RestartAsync()
    {
        await Server.DisposeAsync();
        Server = await GameServer.StartAsync(Options);
    }

    protected static string DeviceOf(string name) => $"device-of-{name}";

    protected static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    protected static async Task Eventually(Func<bool> condition)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition())
            await Task.Delay(5, limit.Token);
    }

    protected AccountClient ClientOf(Uri address) => new(Http, address, ServerDefaults.ServerKey, default);

    /// <summary>The tests' households are 127.0.0.1, this machine's own address, and on.</summary>
    public static Household HomeAt(int household) => new(new IPAddress([127, 0, 0, (byte)household]));

    /// <summary>Calls that come from another household, as a player of it would make them.</summary>
    protected static HttpClient HttpFrom(int household) => new(HomeAt(household).Network());

    protected async Task<Session> Player(string name, long score)
    {
        var session = await Client.AuthenticateDeviceAsync(DeviceOf(name), create: true);
        await Client.SetDisplayNameAsync(session, name);
        await Client.WriteScoreAsync(session, Board, score, ScoreOperator.BEST);
        return session;
    }

    /// <summary>Every row of every table, as text. Blobs are read as text too, so that a secret cannot hide in one.</summary>
    protected string DumpDatabase()
    {
        var database = (Database)Server.Services.GetService(typeof(Database))!;
        return string.Join('\n', [
            .. database.Query($"SELECT * FROM accounts", Row),
            .. database.Query($"SELECT * FROM sessions", Row),
            .. database.Query($"SELECT * FROM records", Row),
        ]);

        static string Row(SqliteDataReader row) => string.Join('|', Enumerable.Range(0, row.FieldCount).Select(row.GetString));
    }

    protected sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset? Frozen { get; set; }

        public override DateTimeOffset GetUtcNow() => Frozen ?? base.GetUtcNow();
    }
}
