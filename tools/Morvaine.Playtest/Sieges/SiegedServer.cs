using Morvaine.Server;

namespace Morvaine.Playtest;

/// <summary>The server that a siege is laid against: the one that <c>--server URL</c> names, or else one of its own in this process.</summary>
internal static class SiegedServer
{
    public static void Run(Options options, Func<Uri, Task> siege)
    {
        if (options.Text("server") is { } server)
        {
            siege(new Uri(server)).GetAwaiter().GetResult();
            return;
        }

        var folder = Directory.CreateTempSubdirectory("morvaine-siege-");
        try
        {
            RunInProcessAsync(folder.FullName, siege).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task RunInProcessAsync(string folder, Func<Uri, Task> siege)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { Port = 0, DataFolder = folder });
        await siege(server.Address);
    }
}
