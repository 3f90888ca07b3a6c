using System.Net.WebSockets;
using System.Text;
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

/// <summary>A client that sends whatever it is told to, never pings, and reads only when asked.</summary>
public sealed class RawRoomSocket : IDisposable
{
    private readonly ClientWebSocket socket = new() { Options = { Proxy = null } };

    public static async Task<RawRoomSocket> JoinAsync(Uri server, string room, double keepAliveSeconds = 60)
    {
        var raw = new RawRoomSocket();
        await raw.socket.ConnectAsync(new UriBuilder(server) { Scheme = "ws", Path = RoomProtocol.Path }.Uri, default);
        await raw.SendFrameAsync("""{"protocol":"json","version":1}""");
        await raw.RequestAsync(FormattableString.Invariant(
            $$"""{"$type":"hello","gameVersion":"2","keepAliveSeconds":{{keepAliveSeconds}}}"""));
        await raw.RequestAsync($$"""{"$type":"join","nickname":"Raw","roomName":"{{room}}"}""");
        return raw;
    }

    /// <summary>Single quotes stand for double ones.</summary>
    public Task RequestAsync(string json) =>
        SendFrameAsync($$"""{"type":1,"target":"Request","arguments":[{{json.Replace('\'', '"')}}]}""");

    /// <summary>Reads like a slow link, a small piece at a time, until the server cuts the socket.</summary>
    public async Task ReadSlowlyAsync(int bytesPerPiece, TimeSpan pause)
    {
        var piece = new byte[bytesPerPiece];
        try
        {
            while ((await socket.ReceiveAsync(piece, default)).MessageType != WebSocketMessageType.Close)
                await Task.Delay(pause);
        }
        catch (WebSocketException)
        {
            // The cut.
        }
    }

    private async Task SendFrameAsync(string text)
    {
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text + '\u001e'), WebSocketMessageType.Text, true, default);
        }
        catch (WebSocketException)
        {
            // Being cut off in mid-sentence is one of the answers that the tests expect.
        }
    }

    public void Dispose() => socket.Dispose();
}
