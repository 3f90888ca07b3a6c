using System.Net.WebSockets;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// The socket that tells a game it is still connected. It carries no messages, and it ends with its session, which is what makes
/// a game that has run for hours log in again.
/// </summary>
internal sealed class SocketEndpoint(
    AccountStore accounts, AccountAllowances allowances, TimeProvider clock, IHostApplicationLifetime lifetime)
{
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(15);

    public void Map(IEndpointRouteBuilder routes) => routes.Map(Routes.Socket, Hold);

    private async Task Hold(HttpContext context)
    {
        var session = context.RequireSession(accounts);
        if (!context.WebSockets.IsWebSocketRequest)
            throw Refusal.BadRequest("A WebSocket is expected here");
        using var held = allowances.TakeSocket(context, session);

        var left = session.Expiry - clock.GetUtcNow();
        using var expiry = new CancellationTokenSource(left > TimeSpan.Zero ? left : TimeSpan.Zero, clock);
        using var end = CancellationTokenSource.CreateLinkedTokenSource(expiry.Token, lifetime.ApplicationStopping);
        using var socket = await context.WebSockets.AcceptWebSocketAsync(
            new WebSocketAcceptContext { KeepAliveInterval = PingInterval, KeepAliveTimeout = PingInterval });
        try
        {
            var received = await socket.ReceiveAsync(Memory<byte>.Empty, end.Token);
            var status = received.MessageType == WebSocketMessageType.Close
                ? WebSocketCloseStatus.NormalClosure
                : WebSocketCloseStatus.PolicyViolation;
            await socket.CloseOutputAsync(status, null, end.Token);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException)
        {
            // The session ran out, the server is stopping or the game went away: all are ordinary ends.
        }
    }
}
