using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>The room that this game is in, as far as its notifications have been handed out.</summary>
public sealed class Room
{
    private readonly List<Player> players;
    private readonly int roundAtFirstLoad;

    internal Room(RoomNotice.Joined joined)
    {
        Name = joined.Name;
        MaxPlayers = joined.MaxPlayers;
        Properties = joined.Properties;
        players = [.. joined.Members.Select(member => new Player(member.Number, member.Nickname, member.Number == joined.You))];
        LocalPlayer = players.Single(player => player.IsLocal);
        roundAtFirstLoad = joined.Round - Scene.LoadCount;
        SetMaster(joined.Master);
    }

    public string Name { get; }

    public int MaxPlayers { get; }

    /// <summary>Written by the room's creator, who may be anyone: check them before use.</summary>
    public IReadOnlyDictionary<string, string> Properties { get; }

    /// <summary>In order of arrival, the local player among them.</summary>
    public IReadOnlyList<Player> Players => players;

    public Player LocalPlayer { get; }

    public bool IsFull => players.Count >= MaxPlayers;

    /// <inheritdoc cref="PeerMessage.Round"/>
    internal int Round => roundAtFirstLoad + Scene.LoadCount;

    internal Player? Find(int number)
    {
        foreach (var player in players)
        {
            if (player.Number == number)
                return player;
        }

        return null;
    }

    internal Player Add(RoomMember member)
    {
        players.Add(new Player(member.Number, member.Nickname, isLocal: false));
        return players[^1];
    }

    internal void Remove(Player player, int master)
    {
        players.Remove(player);
        SetMaster(master);
    }

    private void SetMaster(int number)
    {
        foreach (var player in players)
            player.IsMaster = player.Number == number;
    }
}
