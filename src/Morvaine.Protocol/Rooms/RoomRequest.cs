using System.Text.Json.Serialization;

namespace Morvaine.Protocol;

/// <summary>What a client says to the room service. No request names its sender: the service knows who is speaking.</summary>
[JsonDerivedType(typeof(Hello), "hello")]
[JsonDerivedType(typeof(Ping), "ping")]
[JsonDerivedType(typeof(JoinLobby), "lobby")]
[JsonDerivedType(typeof(Create), "create")]
[JsonDerivedType(typeof(Join), "join")]
[JsonDerivedType(typeof(Leave), "leave")]
[JsonDerivedType(typeof(Close), "close")]
[JsonDerivedType(typeof(Relay), "relay")]
public abstract record RoomRequest
{
    /// <summary>The first request. Only clients of one game version meet.</summary>
    /// <param name="KeepAliveSeconds">How long the client may be silent before it is dropped.</param>
    public sealed record Hello(string GameVersion, double KeepAliveSeconds) : RoomRequest;

    public sealed record Ping : RoomRequest;

    public sealed record JoinLobby : RoomRequest;

    public sealed record Create(string Nickname, RoomOptions Options) : RoomRequest;

    public sealed record Join(string Nickname, string RoomName, string? Password = null) : RoomRequest
    {
        // A record would print the password.
        public override string ToString() => $"{Nickname} joins {RoomName}";
    }

    /// <summary>Leaves the room for the lobby.</summary>
    public sealed record Leave : RoomRequest;

    /// <summary>Shuts the room to joiners and takes it off the list. The master may; in a full room anyone may.</summary>
    public sealed record Close : RoomRequest;

    public sealed record Relay(Delivery To, PeerMessage Message) : RoomRequest;
}
