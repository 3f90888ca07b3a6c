using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// Everything of one game version: its players, its rooms, and the clients who watch the list of rooms. The watchers are
/// told of changes together, at each <see cref="Send"/>: a room that changed many times since is told once, as it stands,
/// and one that was made and has gone meanwhile is never told. What one send carries is bounded, and what does not fit
/// waits for the next: the changes are taken in turns by the address that made the room (see <see cref="ListChanges"/>).
/// </summary>
internal sealed class Lobby(string gameVersion)
{
    private static readonly IReadOnlyDictionary<string, string> NoProperties = new Dictionary<string, string>();

    private readonly OrderedDictionary<string, HostedRoom> rooms = [];
    private readonly HashSet<RoomClient> watchers = [];

    // The list as the watchers were last told it, with what it takes, and the rooms that have changed since.
    private readonly OrderedDictionary<string, RoomListing> told = [];
    private readonly ListChanges changed = new();

    private int listBytes;
    private int toldBytes;

    public string GameVersion => gameVersion;

    /// <summary>About what the list takes on the wire that a new watcher is sent. Read without the lock.</summary>
    public int ListBytes => Volatile.Read(ref listBytes);
    public int PlayersOnline { get; set; }

    public HostedRoom? Find(string name) => rooms.GetValueOrDefault(name);

    /// <summary>A new watcher is told the list as the others know it, and then the same changes as they are.</summary>
    public void Watch(RoomClient client)
    {
        if (client.Seat is not null || !watchers.Add(client)) return;
        client.Post(new RoomNotice.LobbyJoined());
        client.Post(new RoomNotice.RoomList([.. told.Values]));
    }

    public void Enter(RoomClient client, HostedRoom room, string nickname)
    {
        watchers.Remove(client);
        rooms.TryAdd(room.Name, room);
        room.Add(client, nickname);
        Changed(room);
    }

    /// <summary>Takes the client out of its room, or off the watchers of the list.</summary>
    /// <returns>The room, when the client was the last in it and it is gone.</returns>
    public HostedRoom? Withdraw(RoomClient client)
    {
        watchers.Remove(client);
        if (client.Seat is not { Room: var room } seat) return null;

        room.Remove(seat);
        Changed(room);
        if (!room.IsEmpty) return null;
        rooms.Remove(room.Name);
        return room;
    }

    public void Changed(HostedRoom room) => changed.Add(room.Name, room.Holder);

    /// <summary>Tells every watcher what has changed since the last send, up to about that many bytes on the wire.</summary>
    public void Send(int bytes)
    {
        var changes = new List<RoomListing>();
        var spent = 0;
        while (changed.Next(FindChange) is (var name, var change, var size))
        {
            // The first always goes, so that no listing is too large ever to be sent.
            spent += size;
            if (changes.Count > 0 && spent > bytes) break;
            changed.Take(size);
            changes.Add(change);
            Tell(name, change);
        }

        if (changes.Count == 0) return;
        Volatile.Write(ref listBytes, toldBytes);
        var notice = new RoomNotice.RoomList(changes);
        foreach (var watcher in watchers) watcher.Post(notice);
    }

    // Keeps what the list takes as it goes, rather than measuring the whole list again.
    private void Tell(string name, RoomListing change)
    {
        if (told.TryGetValue(name, out var known)) toldBytes -= ListingBytes.Of(known);
        if (change.IsRemoved)
        {
            told.Remove(name);
            return;
        }

        told[name] = change;
        toldBytes += ListingBytes.Of(change);
    }

    // Null when the watchers know the room as it stands, or never knew of a room that has gone.
    private RoomListing? FindChange(string name)
    {
        var now = rooms.GetValueOrDefault(name) is { IsListed: true } room ? room.ToListing() : null;
        var known = told.GetValueOrDefault(name);
        if (now is not null) return now.Equals(known) ? null : now;
        return known is null ? null : known with { Properties = NoProperties, IsRemoved = true };
    }
}
