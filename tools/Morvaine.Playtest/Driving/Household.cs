using System.Net;
using System.Net.Sockets;

namespace Morvaine.Playtest;

/// <summary>
/// One of many homes on this machine: the whole of 127.0.0.0/8 is loopback, so each home connects from an address of its
/// own and the server counts it apart, as it would count unrelated players.
/// </summary>
public sealed class Household(IPAddress address)
{
    /// <summary>The harness's homes are 127.0.1.0 and on: 127.0.0.1 is the machine's own, and 127.0.0.2 and on are for tests.</summary>
    public Household(int number)
        : this(new IPAddress([127, 0, (byte)(1 + (number / 256)), (byte)(number % 256)]))
    {
    }

    public IPAddress Address { get; } = address;

    /// <summary>A way to the network whose connections come from this home's address.</summary>
    /// <param name="read">Told how many bytes each read from the network brought.</param>
    public HttpMessageHandler Network(Action<int>? read = null) => new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancellation) =>
        {
            var stream = await ConnectAsync(context, cancellation);
            return read is null ? stream : new CountedStream(stream, read);
        },
    };

    private async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(Address, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
