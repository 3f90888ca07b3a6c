using System.Text.Json.Serialization;

namespace Morvaine.Protocol;

/// <summary>What the room service says to a client. The players of a room get its notices in one and the same order.</summary>
[JsonDerivedType(typeof(Welcome), "welcome")]
[JsonDerivedType(typeof(Pong), "pong")]
[JsonDerivedType(typeof(LobbyJoined), "lobby")]
[JsonDerivedType(typeof(RoomList), "list")]
[JsonDerivedType(typeof(CreateFailed), "createFailed")]
[JsonDerivedType(typeof(JoinFailed), "joinFailed")]
[JsonDerivedType(typeof(Joined), "joined")]
[JsonDerivedType(typeof(Left), "left")]
[JsonDerivedType(typeof(PlayerEntered), "playerEntered")]
[JsonDerivedType(typeof(PlayerLeft), "playerLeft")]
[JsonDerivedType(typeof(Relayed), "relayed")]
public abstract record RoomNotice
{
    public sealed record Welcome(int PlayersOnline) : RoomNotice;

    public sealed record Pong(int PlayersOnline) : RoomNotice;

    /// <summary>Followed by the whole list of rooms.</summary>
    public sealed record LobbyJoined : RoomNotice;

    /// <summary>The rooms that are new, changed or removed.</summary>
    public sealed record RoomList(IReadOnlyList<RoomListing> Rooms) : RoomNotice;

    public sealed record CreateFailed(RoomError Error) : RoomNotice;

    public sealed record JoinFailed(RoomError Error) : RoomNotice;

    /// <summary>The client is now in a room, and out of the lobby. Followed by the objects spawned there so far.</summary>
    public sealed record Joined(
        string Name,
        int MaxPlayers,
        IReadOnlyDictionary<string, string> Properties,
        IReadOnlyList<RoomMember> Members,
        int You,
        int Master,
        int Round,
        bool IsCreator) : RoomNotice;

    public sealed record Left : RoomNotice;

    public sealed record PlayerEntered(RoomMember Member) : RoomNotice;

    /// <param name="Master">Who is master from here on.</param>
    public sealed record PlayerLeft(int Number, int Master) : RoomNotice;

    public sealed record Relayed(int Sender, Delivery To, PeerMessage Message) : RoomNotice;
}
