using System.Collections.Concurrent;
using System.Diagnostics;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>
/// A player who looks at the list of rooms, counts what it is sent on the wire, and notes when the rows of the rooms it is
/// asked about appear and go.
/// </summary>
internal sealed class LobbyWatcher : IDisposable
{
    private readonly RoomConnection connection;
    private readonly ConcurrentDictionary<(string Name, bool IsRemoved), TaskCompletionSource<long>> rows = [];
    private readonly Func<string, bool> isAskedAbout;
    private long bytes;

    /// <param name="isAskedAbout">Whether the rows of a room of that name are to be noted.</param>
    public LobbyWatcher(Uri server, Household home, Func<string, bool> isAskedAbout)
    {
        connection = new(server, ChurnVerb.Version, TimeSpan.FromSeconds(10), home.Network(Count));
        this.isAskedAbout = isAskedAbout;
    }

    public long Bytes => Interlocked.Read(ref bytes);

    public bool HasEnded => connection.Ended.IsCompleted;

    /// <summary>The <see cref="Stopwatch"/> timestamp at which the row of the room appeared, or went.</summary>
    public Task<long> RowAsync(string name, bool isRemoved) => Row(name, isRemoved).Task;

    public async Task RunAsync(CancellationToken stop)
    {
        connection.Send(new RoomRequest.JoinLobby());
        await Task.WhenAll(PingAsync(stop), ReadAsync(stop));
    }

    public void Dispose() => connection.Dispose();

    private async Task PingAsync(CancellationToken stop)
    {
        using var keepAlive = new PeriodicTimer(TimeSpan.FromMilliseconds(200));
        try
        {
            while (await keepAlive.WaitForNextTickAsync(stop)) connection.Send(new RoomRequest.Ping());
        }
        catch (OperationCanceledException)
        {
        }
    }

    private async Task ReadAsync(CancellationToken stop)
    {
        try
        {
            await foreach (var notice in connection.Notices.ReadAllAsync(stop))
            {
                if (notice is not RoomNotice.RoomList list) continue;
                var now = Stopwatch.GetTimestamp();
                foreach (var listing in list.Rooms.Where(listing => isAskedAbout(listing.Name)))
                    Row(listing.Name, listing.IsRemoved).TrySetResult(now);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or System.Threading.Channels.ChannelClosedException)
        {
        }
    }

    private TaskCompletionSource<long> Row(string name, bool isRemoved) =>
        rows.GetOrAdd((name, isRemoved), _ => new(TaskCreationOptions.RunContinuationsAsynchronously));

    private void Count(int read) => Interlocked.Add(ref bytes, read);
}
