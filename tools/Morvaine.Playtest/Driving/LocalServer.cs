using Morvaine.Server;

namespace Morvaine.Playtest;

/// <summary>A real server inside this process, on a free port and with an empty database.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morvaine-server-");
    private readonly GameServer server;

    public LocalServer(ServerOptions? options = null)
    {
        options = (options ?? new ServerOptions()) with { DataFolder = folder.FullName, Port = 0 };
        server = Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();
    }

    public Uri Address => server.Address;

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        folder.Delete(recursive: true);
    }
}
