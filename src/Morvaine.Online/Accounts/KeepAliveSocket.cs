using System.Net.WebSockets;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>
/// A socket that carries no messages: it only knows whether the server is still there. It can connect again and again.
/// </summary>
public sealed class KeepAliveSocket(HttpMessageInvoker http, Uri address) : IDisposable
{
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource closing = new();
    private volatile ClientWebSocket? current;

    public bool IsConnected => current?.State == WebSocketState.Open;

    /// <exception cref="ServerStatusException">The server refused the session.</exception>
    public Task ConnectAsync(Session session, bool appearOnline, TimeSpan timeout, string language) => Task.Run(async () =>
    {
        var target = new UriBuilder(address)
        {
            Scheme = address.Scheme == Uri.UriSchemeHttps ? Uri.UriSchemeWss : Uri.UriSchemeWs,
            Query = $"online={(appearOnline ? 1 : 0)}&language={Uri.EscapeDataString(language)}",
        };
        var socket = await Open(target.Uri, session, timeout);
        Interlocked.Exchange(ref current, socket)?.Dispose();
        _ = Listen(socket);
    });

    public Task CloseAsync() => Task.Run(async () =>
    {
        using var socket = Interlocked.Exchange(ref current, null);
        using var limit = new CancellationTokenSource(CloseTimeout);
        try
        {
            if (socket?.State == WebSocketState.Open)
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, limit.Token);
        }
        catch (Exception error) when (IsBrokenLink(error))
        {
            // Closed is what was asked for, however it came about.
        }
    });

    /// <summary>Drops the connection and any attempt at one, without a goodbye.</summary>
    public void Dispose() => closing.Cancel();

    private async Task<ClientWebSocket> Open(Uri target, Session session, TimeSpan timeout)
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", $"Bearer {session.Token}");
        socket.Options.CollectHttpResponseDetails = true;
        socket.Options.KeepAliveInterval = PingInterval;
        socket.Options.KeepAliveTimeout = PingInterval;

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        limit.CancelAfter(timeout);
        try
        {
            await socket.ConnectAsync(target, http, limit.Token);
            return socket;
        }
        catch
        {
            var status = socket.HttpStatusCode;
            socket.Dispose();
            if ((int)status >= 300)
                throw new ServerStatusException(status, "The socket was refused");
            throw;
        }
    }

    // Pings are answered, and a close is noticed, only while a receive is pending.
    private async Task Listen(ClientWebSocket socket)
    {
        try
        {
            byte[] ignored = new byte[64];
            while (socket.State == WebSocketState.Open)
                await socket.ReceiveAsync(ignored.AsMemory(), closing.Token);
        }
        catch (Exception error) when (IsBrokenLink(error))
        {
            socket.Abort();
        }
    }

    private static bool IsBrokenLink(Exception error) =>
        error is WebSocketException or OperationCanceledException or ObjectDisposedException;
}
