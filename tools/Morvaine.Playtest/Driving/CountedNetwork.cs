using System.Net;
using System.Net.Sockets;

namespace Morvaine.Playtest;

/// <summary>
/// The network, telling <paramref name="count"/> of each request as it goes out and again once its answer has been read
/// whole and handed on. A socket's opening counts until the server has taken it. What is written goes through
/// <paramref name="valve"/>.
/// </summary>
internal sealed class CountedNetwork(Action<int> count, Valve valve) : DelegatingHandler(Connecting(valve))
{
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
