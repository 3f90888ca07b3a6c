using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Connections.Client;
using Microsoft.AspNetCore.SignalR.Client;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>
/// One socket to the room service, from its opening to its end. All the waiting is done on the thread pool: the caller
/// only puts requests into one queue and takes notices out of another.
/// </summary>
public sealed class RoomConnection : IRoomLink
{
    private const int MaxQueued = 32_768;
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    private readonly Channel<RoomRequest> requests = Channel.CreateBounded<RoomRequest>(MaxQueued);
    private readonly Channel<RoomNotice> notices = Channel.CreateBounded<RoomNotice>(MaxQueued);
    private readonly TaskCompletionSource<DisconnectCause> ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TimeSpan keepAlive;
    private readonly HttpMessageHandler? network;

    /// <param name="keepAlive">How long either side may hear nothing from the other before it gives up.</param>
    /// <param name="network">The host's way to the network, which may first start a local server.</param>
    public RoomConnection(Uri server, string gameVersion, TimeSpan keepAlive, HttpMessageHandler? network = null)
    {
        (this.keepAlive, this.network) = (keepAlive, network);
        Send(new RoomRequest.Hello(gameVersion, keepAlive.TotalSeconds));
        _ = Task.Run(() => RunAsync(server));
    }

    public ChannelReader<RoomNotice> Notices => notices.Reader;

    public Task<DisconnectCause> Ended => ended.Task;

    public string? Fault { get; private set; }

    public void Send(RoomRequest request)
    {
        // Skipping a request would leave the room waiting for it; leaving the room does not.
        if (!requests.Writer.TryWrite(request)) End(DisconnectCause.Timeout);
    }

    /// <summary>Ends the connection. What was sent before still goes out.</summary>
    public void Dispose() => End(DisconnectCause.Requested);

    private void End(DisconnectCause cause, Exception? error = null)
    {
        Fault ??= error?.GetBaseException().Message;
        ended.TrySetResult(cause);
        requests.Writer.TryComplete();
        notices.Writer.TryComplete();
    }

    private async Task RunAsync(Uri server)
    {
        var cause = DisconnectCause.Unreachable;
        HubConnection? hub = null;
        try
        {
            hub = BuildHub(server);
            using (var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10)))
                await hub.StartAsync(patience.Token);

            cause = DisconnectCause.ConnectionLost;
            await foreach (var request in requests.Reader.ReadAllAsync())
                await hub.SendAsync(RoomProtocol.RequestMethod, request);
        }
        catch (Exception error)
        {
            // A request that fails as the hub closes would otherwise hide why it closed, which the hub tells a moment later.
            if (cause == DisconnectCause.ConnectionLost)
                await Task.WhenAny(ended.Task, Task.Delay(ClosingPatience));

            // Sockets, the handshake and the hub each throw their own kinds, and all mean the same to the player.
            End(cause, error);
        }
        finally
        {
            if (hub is not null)
                await hub.DisposeAsync();
        }
    }

    private HubConnection BuildHub(Uri server)
    {
        var address = server.AbsoluteUri.TrimEnd('/') + RoomProtocol.Path;
        var hub = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, options =>
            {
                options.SkipNegotiation = true;
                options.WebSocketFactory = OpenSocketAsync;
            })
            .WithServerTimeout(keepAlive)
            .Build();
        hub.On<RoomNotice[]>(RoomProtocol.NoticeMethod, Receive);
        hub.Closed += error =>
        {
            End(error is TimeoutException ? DisconnectCause.Timeout : DisconnectCause.ConnectionLost, error);
            return Task.CompletedTask;
        };
        return hub;
    }

    private async ValueTask<WebSocket> OpenSocketAsync(WebSocketConnectionContext context, CancellationToken cancellation)
    {
        var socket = new ClientWebSocket();
        try
        {
            using var invoker = network is null ? null : new HttpMessageInvoker(network, disposeHandler: false);
            await socket.ConnectAsync(context.Uri, invoker, cancellation);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private void Receive(RoomNotice[] batch)
    {
        foreach (var notice in batch)
        {
            if (!notices.Writer.TryWrite(notice)) End(DisconnectCause.Timeout);
        }
    }
}
