using System.Net;
using System.Net.Sockets;
using System.Text;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>
/// One keep-alive connection from a household that asks for something every 20 s, which keeps it within the server's wait
/// between two requests, and opens another a second after the server closes it.
/// </summary>
internal sealed class KeptConnection(Uri server, Household home)
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly byte[] Ask = Encoding.ASCII.GetBytes($"GET /{Routes.Country} HTTP/1.1\r\nHost: siege\r\n\r\n");

    private int isOpen;

    public bool IsOpen => Volatile.Read(ref isOpen) == 1;

    /// <summary>How many times the server closed it or refused it.</summary>
    public int Closed { get; private set; }

    public async Task RunAsync(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            using (var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
            {
                try
                {
                    socket.Bind(new IPEndPoint(home.Address, 0));
                    await socket.ConnectAsync(server.Host, server.Port, stop);
                    await AskAgainAndAgain(socket, stop);
                }
                catch (Exception error) when (error is SocketException or OperationCanceledException)
                {
                }
            }

            Volatile.Write(ref isOpen, 0);
            if (!stop.IsCancellationRequested)
                Closed++;
            await Task.Delay(TimeSpan.FromSeconds(1), stop).ContinueWith(_ => { }, TaskScheduler.Default);
        }
    }

    private async Task AskAgainAndAgain(Socket socket, CancellationToken stop)
    {
        var answer = new byte[4096];
        while (!stop.IsCancellationRequested)
        {
            await socket.SendAsync(Ask, stop);
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
            patience.CancelAfter(Patience);
            if (await socket.ReceiveAsync(answer, SocketFlags.None, patience.Token) == 0)
                return;
            Volatile.Write(ref isOpen, 1);
            await Task.Delay(Interval + TimeSpan.FromMilliseconds(Random.Shared.Next(1000)), stop);
        }
    }
}
