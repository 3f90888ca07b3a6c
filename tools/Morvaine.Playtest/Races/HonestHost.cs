using System.Diagnostics;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>
/// A household that makes a race's room now and then, waits until the lobby's watcher sees it, leaves it, and waits until
/// the watcher sees it go: how late an honest room appears, and goes, in a lobby that others churn.
/// </summary>
internal sealed class HonestHost(Uri server, Household home, LobbyWatcher watcher) : IDisposable
{
    public const string Prefix = "Honest ";

    /// <summary>About what a race's settings list.</summary>
    private static readonly Dictionary<string, string> Listed = new() { ["RCD"] = new('r', 220) };

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    private readonly RoomConnection connection = new(server, ChurnVerb.Version, TimeSpan.FromSeconds(10), home.Network());
    private long waitingSince;

    /// <summary>In seconds, from the create to the row's appearing, as they came.</summary>
    public List<double> Shown { get; } = [];

    /// <summary>In seconds, from the leave to the row's going.</summary>
    public List<double> Gone { get; } = [];

    /// <summary>How long the host has waited for the watcher to see its room appear or go, if it waits.</summary>
    public double? Waiting =>
        Volatile.Read(ref waitingSince) is var since and not 0 ? Stopwatch.GetElapsedTime(since).TotalSeconds : null;

    /// <summary>Until the connection ends or the time is up.</summary>
    public async Task RunAsync(CancellationToken stop)
    {
        try
        {
            for (var round = 0; !stop.IsCancellationRequested; round++)
            {
                var name = $"{Prefix}{home.Address} {round}";
                var made = Stopwatch.GetTimestamp();
                connection.Send(new RoomRequest.Create("Host", new RoomOptions(name, 4, Listed, ["RCD"])));
                if (await connection.NextAsync(notice => notice is RoomNotice.Joined or RoomNotice.CreateFailed, stop)
                    is RoomNotice.CreateFailed)
                {
                    await Task.Delay(Pause, stop);
                    continue;
                }

                await NoteAsync(Shown, made, name, isRemoved: false, stop);
                var left = Stopwatch.GetTimestamp();
                connection.Send(new RoomRequest.Leave());
                await connection.NextAsync(notice => notice is RoomNotice.Left, stop);
                await NoteAsync(Gone, left, name, isRemoved: true, stop);
                await Task.Delay(Pause, stop);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or System.Threading.Channels.ChannelClosedException)
        {
        }
    }

    public void Dispose() => connection.Dispose();

    private async Task NoteAsync(List<double> seconds, long from, string name, bool isRemoved, CancellationToken stop)
    {
        Volatile.Write(ref waitingSince, from);
        var seen = await watcher.RowAsync(name, isRemoved).WaitAsync(stop);
        Volatile.Write(ref waitingSince, 0);
        lock (seconds) seconds.Add(Stopwatch.GetElapsedTime(from, seen).TotalSeconds);
    }
}
