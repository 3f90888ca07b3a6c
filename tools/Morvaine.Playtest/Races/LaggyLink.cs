using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Morvaine.Playtest;

/// <summary>
/// A bad network between one game and the server: a TCP proxy on loopback that delays, falls silent or breaks. Give the
/// game <see cref="Address"/> as its server. Delays are in real time, so step the game at about real speed.
/// </summary>
public sealed class LaggyLink : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource cut = new();
    private readonly ConcurrentQueue<TcpClient> accepted = new();
    private readonly Uri server;
    private volatile bool isSilent;

    public LaggyLink(Uri server)
    {
        this.server = server;
        listener.Start();
        Address = new UriBuilder(server) { Host = "127.0.0.1", Port = ((IPEndPoint)listener.LocalEndpoint).Port }.Uri;
        _ = Task.Run(AcceptAsync);
    }

    public Uri Address { get; }

    /// <summary>Added in each direction.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Up to this much more, at random. As on any TCP connection, nothing overtakes.</summary>
    public TimeSpan Jitter { get; set; }

    /// <summary>From now on nothing gets through and neither side is told, as when a cable is pulled.</summary>
    public void Silence() => isSilent = true;

    /// <summary>Closes every connection at once. New ones are accepted.</summary>
    public void Drop()
    {
        while (accepted.TryDequeue(out var connection))
            connection.Dispose();
    }

    /// <summary>Closes every connection at once, and accepts no more.</summary>
    public void Cut()
    {
        cut.Cancel();
        listener.Stop();
    }

    public void Dispose() => Cut();

    private static bool IsClosing(Exception error) =>
        error is OperationCanceledException or SocketException or IOException or InvalidOperationException;

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = ServeAsync(await listener.AcceptTcpClientAsync(cut.Token));
        }
        catch (Exception error) when (IsClosing(error))
        {
            // The link was cut.
        }
    }

    private async Task ServeAsync(TcpClient near)
    {
        accepted.Enqueue(near);
        using var far = new TcpClient { NoDelay = true };
        try
        {
            near.NoDelay = true;
            await far.ConnectAsync(server.Host, server.Port, cut.Token);
            await Task.WhenAny(CarryAsync(near.GetStream(), far.GetStream()), CarryAsync(far.GetStream(), near.GetStream()));
            if (isSilent)
                await Task.Delay(Timeout.Infinite, cut.Token);
        }
        catch (Exception error) when (IsClosing(error))
        {
            // Closing the game's end tells it.
        }
        finally
        {
            near.Dispose();
        }
    }

    private async Task CarryAsync(Stream from, Stream to)
    {
        var underway = Channel.CreateUnbounded<Packet>();
        _ = TakeInAsync(from, underway.Writer);
        await foreach (var packet in underway.Reader.ReadAllAsync(cut.Token))
        {
            if (packet.Delay - Stopwatch.GetElapsedTime(packet.SentAt) is { Ticks: > 0 } wait)
                await Task.Delay(wait, cut.Token);
            if (!isSilent)
                await to.WriteAsync(packet.Bytes, cut.Token);
        }
    }

    private async Task TakeInAsync(Stream from, ChannelWriter<Packet> underway)
    {
        var buffer = new byte[16 * 1024];
        try
        {
            while (await from.ReadAsync(buffer, cut.Token) is var count and > 0)
            {
                var delay = Delay + (Jitter * Random.Shared.NextDouble());
                underway.TryWrite(new Packet(buffer[..count], Stopwatch.GetTimestamp(), delay));
            }
        }
        finally
        {
            underway.Complete();
        }
    }

    private readonly record struct Packet(byte[] Bytes, long SentAt, TimeSpan Delay);
}
