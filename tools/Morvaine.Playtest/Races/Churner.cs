using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>
/// One room client of a household that makes rooms and leaves them as fast as the service lets it: each with a password and a
/// large listed property, so that every watcher of the lobby hears as much of it as the service passes on.
/// A seated churner stays in its first room and asks for more, each of which the service refuses.
/// </summary>
/// <param name="hold">How long the churner stays in each room, which the watchers are then told of before it goes.</param>
internal sealed class Churner(Uri server, Household home, int number, string listed, bool isSeated, TimeSpan hold)
    : IDisposable
{
    private readonly RoomConnection connection = new(server, ChurnVerb.Version, TimeSpan.FromSeconds(10), home.Network());
    private int made;
    private int refused;

    public int Made => Volatile.Read(ref made);

    public int Refused => Volatile.Read(ref refused);

    /// <summary>Until the connection ends or the time is up.</summary>
    public async Task RunAsync(CancellationToken stop)
    {
        var properties = new Dictionary<string, string> { ["RCD"] = listed };
        try
        {
            for (var round = 0; !stop.IsCancellationRequested; round++)
            {
                var name = $"{home.Address} {number} {round}";
                connection.Send(new RoomRequest.Create("Churner", new RoomOptions(name, 4, properties, ["RCD"], "secret")));
                if (await connection.NextAsync(notice => notice is RoomNotice.Joined or RoomNotice.CreateFailed, stop)
                    is RoomNotice.CreateFailed)
                {
                    Interlocked.Increment(ref refused);
                    continue;
                }

                Interlocked.Increment(ref made);
                if (isSeated) break;
                await Task.Delay(hold, stop);
                connection.Send(new RoomRequest.Leave());
                await connection.NextAsync(notice => notice is RoomNotice.Left, stop);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or System.Threading.Channels.ChannelClosedException)
        {
            return;
        }

        await RefusedAsync(properties, stop);
    }

    private async Task RefusedAsync(Dictionary<string, string> properties, CancellationToken stop)
    {
        try
        {
            for (var round = 0; !stop.IsCancellationRequested; round++)
            {
                var options = new RoomOptions($"{home.Address} {number} again {round}", 4, properties, ["RCD"], "secret");
                connection.Send(new RoomRequest.Create("Churner", options));
                await connection.NextAsync(notice => notice is RoomNotice.CreateFailed, stop);
                Interlocked.Increment(ref refused);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or System.Threading.Channels.ChannelClosedException)
        {
        }
    }

    public void Dispose() => connection.Dispose();
}
