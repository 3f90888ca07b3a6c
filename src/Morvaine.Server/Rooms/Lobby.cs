using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>Everything of one game version: its players, its rooms, and the clients who watch the list of rooms.</summary>
internal sealed class Lobby(string gameVersion)
{
    private readonly OrderedDictionary<string, HostedRoom> rooms = [];
    private readonly HashSet<RoomClient> watchers = [];

    public string GameVersion => gameVersion;
    public int PlayersOnline { get; set; }
    public int RoomCount => rooms.Count;

    public HostedRoom? Find(string name) => rooms.GetValueOrDefault(name);

    public void Watch(RoomClient client)
    {
        if (client.Seat is not null || !watchers.Add(client)) return;
        client.Post(new RoomNotice.LobbyJoined());
        client.Post(new RoomNotice.RoomList([.. rooms.Values.Where(room => room.IsListed).Select(room => room.ToListing())]));
    }

    public void Enter(RoomClient client, HostedRoom room, string nickname)
    {
        watchers.Remove(client);
        rooms.TryAdd(room.Name, room);
        room.Add(client, nickname);
        Announce(room);
    }

    /// <summary>Takes the client out of its room, or off the watchers of the list.</summary>
    public void Withdraw(RoomClient client)
    {
        watchers.Remove(client);
        if (client.Seat is not { Room: var room } seat) return;

        var wasListed = room.IsListed;
        room.Remove(seat);
        if (room.IsEmpty) rooms.Remove(room.Name);
        if (wasListed) Announce(room);
    }

    public void Announce(HostedRoom room)
    {
        var notice = new RoomNotice.RoomList([room.ToListing()]);
        foreach (var watcher in watchers) watcher.Post(notice);
    }
}
