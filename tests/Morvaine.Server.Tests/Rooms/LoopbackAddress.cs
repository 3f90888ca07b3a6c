using System.Net;
using System.Net.Sockets;

namespace Morvaine.Server.Tests;

/// <summary>The whole of 127.0.0.0/8 is this machine, so each of its addresses can play a household of its own.</summary>
public static class LoopbackAddress
{
    public static IPAddress Of(int household) => new([127, 0, 0, (byte)household]);

    /// <summary>A way to the network whose connections come from that address.</summary>
    public static SocketsHttpHandler From(IPAddress local) => new()
    {
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };
}
