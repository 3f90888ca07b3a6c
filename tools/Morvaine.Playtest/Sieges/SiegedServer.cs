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

        using var local = new LocalServer();
        siege(local.Address).GetAwaiter().GetResult();
    }
}
