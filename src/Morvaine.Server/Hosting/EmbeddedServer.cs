using System.Net;
using System.Net.Sockets;

namespace Morvaine.Server;

/// <summary>
/// Makes sure that a server answers on this machine: another window's if there is one, else one inside this process.
/// Asking again after that window has closed takes over from it.
/// </summary>
public sealed class EmbeddedServer(ServerOptions options) : IAsyncDisposable
{
    private readonly Lock gate = new();
    private Task attempt = Task.CompletedTask;
    private volatile GameServer? hosted;
    private string? lastFailure;
    private bool disposed;

    /// <summary>Whether the server runs in this process.</summary>
    public bool IsHosting => hosted is not null;

    public bool Serves(Uri? address) => address is { IsLoopback: true } && address.Port == options.Port;

    /// <summary>
    /// Does its work on another thread and never fails: a server that cannot start is logged, and calls to it fail.
    /// </summary>
    public Task EnsureRunningAsync()
    {
        lock (gate)
        {
            if (!disposed && attempt.IsCompleted && !IsHosting)
                attempt = Task.Run(JoinOrHost);
            return attempt;
        }
    }

    public ValueTask DisposeAsync()
    {
        lock (gate)
            disposed = true;

        // On the pool, so that a main thread which blocks on this while quitting cannot hold it up.
        return new ValueTask(Task.Run(async () =>
        {
            await attempt;
            if (Interlocked.Exchange(ref hosted, null) is { } server)
                await server.DisposeAsync();
        }));
    }

    private async Task JoinOrHost()
    {
        if (await Answers())
            return;

        try
        {
            hosted = await GameServer.StartAsync(options);
        }
        catch (Exception error)
        {
            // Losing the port to a window that started at the same moment is no failure.
            if (!await Answers() && error.Message != lastFailure)
                options.Log?.Invoke($"The embedded server cannot start: {lastFailure = error.Message}");
        }
    }

    private async Task<bool> Answers()
    {
        using var probe = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            await probe.ConnectAsync(IPAddress.Loopback, options.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
