/*
 * Fills the room service with other people by opening a real connection and asking for one room,
 * either made or joined. The constructor sends the request and blocks until the service answers,
 * so a caller that gets a Stranger back can count on the seat being taken.
 */
using Morvaine.Online;
using Morvaine.Protocol;
using Multiplayer;
using SimpleSaveLoad;

namespace Morvaine.Playtest;

/// <summary>Someone else on the room service, with no game behind them. They sit in one room until disposed of.</summary>
public sealed class Stranger : IDisposable
{
    private readonly RoomConnection connection;

    private Stranger(Uri server, RoomRequest request)
    {
        connection = new RoomConnection(server, $"{MPConstants.GAME_VERSION}", TimeSpan.FromSeconds(60));
        connection.Send(request);
        // Task.Run keeps the awaits off the caller's synchronization context, which this blocked
        // thread could not serve. GetResult rethrows a refusal as it is, not wrapped in an
        // AggregateException.
        Task.Run(AwaitSeatAsync).GetAwaiter().GetResult();
    }

    public static Stranger Create(Uri server, RaceCreateData settings, string nickname = "Stranger") =>
        Create(server, RaceRoom.ToOptions(settings), nickname);

    public static Stranger Create(Uri server, RoomOptions room, string nickname = "Stranger") =>
        new(server, new RoomRequest.Create(nickname, room));

    public static Stranger Join(Uri server, string room, string nickname = "Stranger") =>
        new(server, new RoomRequest.Join(nickname, room, null));

    public void Dispose() => connection.Dispose();

    private async Task AwaitSeatAsync()
    {
        await foreach (var notice in connection.Notices.ReadAllAsync())
        {
            if (notice is RoomNotice.Joined)
                return;
            if (notice is RoomNotice.CreateFailed or RoomNotice.JoinFailed)
                throw new InvalidOperationException($"{notice}");
        }

        // Reached only when the notices run out before any answer about the seat.
        throw new InvalidOperationException($"The connection ended: {await connection.Ended}.");
    }
}
