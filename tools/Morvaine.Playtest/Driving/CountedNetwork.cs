using System.Net;
using System.Net.Sockets;
using Morvaine.Online;

namespace Morvaine.Playtest;

/// <summary>
/// One game's network, telling <paramref name="count"/> of each web request as it goes out and again once its answer has
/// been read whole and handed on. A socket's opening counts until the server has taken it. What is written goes through
/// <paramref name="valve"/>. The game's connections to the room service count what it puts to them, and can be echoed.
/// </summary>
internal sealed class CountedNetwork(Action<int> count, Valve valve) : DelegatingHandler(Connecting(valve)), IRoomNetwork
{
    private CountedLink? link;
    private long sentBefore;

    /// <summary>What the game has put to the room service so far, over all its connections, pings aside.</summary>
    public long RequestsSent => sentBefore + (link?.RequestsSent ?? 0);

    public IRoomLink Open(Uri server, string gameVersion, TimeSpan keepAlive)
    {
        sentBefore += link?.RequestsSent ?? 0;
        return link = new CountedLink(new RoomConnection(server, gameVersion, keepAlive, this));
    }

    /// <inheritdoc cref="CountedLink.Echo"/>
    public Task<int> Echo() => link?.Echo() ?? Task.FromResult(-1);

    private static SocketsHttpHandler Connecting(Valve valve) => new()
    {
        ConnectCallback = async (context, cancellationToken) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                await socket.ConnectAsync(context.DnsEndPoint, cancellationToken);
                return valve.Wrap(new NetworkStream(socket, ownsSocket: true));
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Continuations run at once, so the awaiting game has its answer queued before the request stops counting.
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        count(1);
        _ = CarryAsync(request, answer, cancellationToken);
        return answer.Task;
    }

    private async Task CarryAsync(
        HttpRequestMessage request, TaskCompletionSource<HttpResponseMessage> answer, CancellationToken cancellationToken)
    {
        try
        {
            var response = await base.SendAsync(request, cancellationToken);
            if (response.StatusCode != HttpStatusCode.SwitchingProtocols)
                await response.Content.LoadIntoBufferAsync(cancellationToken);
            answer.SetResult(response);
        }
        catch (OperationCanceledException error)
        {
            answer.SetCanceled(error.CancellationToken);
        }
        catch (Exception error)
        {
            answer.SetException(error);
        }
        finally
        {
            count(-1);
        }
    }
}
