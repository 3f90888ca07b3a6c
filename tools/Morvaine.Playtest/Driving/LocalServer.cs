using Morvaine.Server;

namespace Morvaine.Playtest;

/// <summary>A real server inside this process, on a free port and with an empty database.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morvaine-server-");
    private readonly GameServer server;
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> warnings = new();

    public LocalServer(ServerOptions? options = null)
    {
        options = (options ?? new ServerOptions()) with { DataFolder = folder.FullName, Port = 0, Log = warnings.Enqueue };
        server = Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();
    }

    public Uri Address => server.Address;

    /// <summary>The server's warnings and errors, such as a limit that refused someone.</summary>
    public IReadOnlyCollection<string> Warnings => warnings;

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        folder.Delete(recursive: true);
    }
}
