using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>A player who looks at the list of rooms, and counts what it is sent on the wire.</summary>
internal sealed class LobbyWatcher : IDisposable
{
    private readonly RoomConnection connection;
    private long bytes;

    public LobbyWatcher(Uri server, Household home) =>
        connection = new(server, ChurnVerb.Version, TimeSpan.FromSeconds(10), home.Network(Count));

    public long Bytes => Interlocked.Read(ref bytes);

    public bool HasEnded => connection.Ended.IsCompleted;

    public async Task RunAsync(CancellationToken stop)
    {
        connection.Send(new RoomRequest.JoinLobby());
        using var keepAlive = new PeriodicTimer(TimeSpan.FromMilliseconds(200));
        try
        {
            while (await keepAlive.WaitForNextTickAsync(stop))
            {
                connection.KeepAlive();
                while (connection.Notices.TryRead(out _))
                {
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    public void Dispose() => connection.Dispose();

    private void Count(int read) => Interlocked.Add(ref bytes, read);
}
