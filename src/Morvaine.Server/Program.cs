/*
 * Turns the command line and one environment variable into a ServerOptions, starts a GameServer
 * with it and keeps the process alive until SIGINT or SIGTERM. Options are read in full before
 * anything starts, so a bad argument leaves only the usage text behind. Exit codes tell a calling
 * script what happened: 0 after a requested stop or a lone --help, 1 when an expected kind of
 * exception is caught, 2 for arguments that cannot be used.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Morvaine.Protocol;

namespace Morvaine.Server;

internal static class Program
{
    private const string Usage = """
        The Trelk Morvaine server.

          --data-dir FOLDER   the database and the files an operator edits (default: ./server-data)
          --listen IP         the address to listen on (default: 0.0.0.0, every network)
          --proxy IP          the address of a reverse proxy in front, whose X-Forwarded-For names the player
          --port NUMBER       default: 7350; 0 takes any free port
          --country CODE      the country that players are taken to be in, for consent (default: ZZ, unknown)
          --region NAME       their region within it, such as California
          --limit NAME=N      changes one limit, as docs/server.md lists them; waits are in seconds

        The environment variable MORVAINE_SERVER_KEY sets the key that games must know to log in.
        """;

    private static async Task<int> Main(string[] args)
    {
        // Help takes this path too: --help matches no option, so the result is null, and only the
        // exit code sets it apart from a mistake.
        if (ReadOptions(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return args is ["--help" or "-h"] ? 0 : 2;
        }

        try
        {
            // Disposed on the way out of the block, so the server shuts down before the exit code
            // is returned.
            await using var server = await GameServer.StartAsync(options);
            string where = Where(options.Listen);
            if (options.ServerKey == ServerDefaults.ServerKey)
                Console.Error.WriteLine(
                    $"The server key is the built-in one, which every game knows: anyone who reaches {where} on port " +
                    $"{server.Address.Port} can log in. Set MORVAINE_SERVER_KEY to keep strangers out.");
            // The port comes from the running server, not from the options, because --port 0
            // leaves the choice open until it listens.
            Console.WriteLine($"Listening on {where}, port {server.Address.Port}");
            Console.WriteLine($"Data in {Path.GetFullPath(options.DataFolder)}");
            await WaitForStopSignal();
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    private static ServerOptions? ReadOptions(string[] args)
    {
        var options = new ServerOptions { Listen = IPAddress.Any.ToString(), Log = Console.Error.WriteLine };

        // Not an argument, which every user of the machine could read.
        if (Environment.GetEnvironmentVariable("MORVAINE_SERVER_KEY") is { Length: > 0 } key)
            options.ServerKey = key;

        var limits = new List<string>();
        // Options come in name and value pairs. With "--port 0 --region" the last chunk is
        // ["--region"] alone, which fits no two-element pattern and so rejects the whole command
        // line. A repeated option overwrites the earlier one, except --limit, which adds up.
        foreach (string[] pair in args.Chunk(2))
        {
            switch (pair)
            {
                case ["--data-dir", { Length: > 0 } folder]:
                    options.DataFolder = folder;
                    break;
                case ["--listen", var address] when IPAddress.TryParse(address, out _):
                    options.Listen = address;
                    break;
                case ["--proxy", var address] when IPAddress.TryParse(address, out _):
                    options.Proxy = address;
                    break;
                // Parsing as ushort keeps the range: 70000 or -1 fails here and falls through to
                // the default case.
                case ["--port", var text] when ushort.TryParse(text, out ushort port):
                    options.Port = port;
                    break;
                case ["--country", { Length: 2 } country]:
                    options.Country = country.ToUpperInvariant();
                    break;
                case ["--region", var region]:
                    options.Region = region;
                    break;
                case ["--limit", var setting]:
                    limits.Add(setting);
                    break;
                default:
                    return null;
            }
        }

        return LimitSettings.TryApply(options, limits) ? options : null;
    }

    /// <summary>
    /// Parse relies on ReadOptions, which lets only an address that TryParse accepts into Listen.
    /// </summary>
    private static string Where(string listen) => IPAddress.Parse(listen) switch
    {
        var address when address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any) => $"{listen} (every network)",
        var address when IPAddress.IsLoopback(address) => $"{listen} (this machine only)",
        _ => listen,
    };

    private static async Task WaitForStopSignal()
    {
        // Without this flag, TrySetResult could run the rest of Main, shutdown included, inside
        // the signal handler.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await stop.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process before the server is
            // disposed. A second signal is harmless, as TrySetResult then does nothing.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }
}
