using System.Text.Json.Serialization;

namespace Morvaine.Protocol;

/// <summary>What the players of a room say to each other. The service checks size and ownership, never meaning.</summary>
[JsonDerivedType(typeof(Spawn), "spawn")]
[JsonDerivedType(typeof(Move), "move")]
[JsonDerivedType(typeof(Call), "call")]
[JsonDerivedType(typeof(Event), "event")]
public abstract record PeerMessage
{
    /// <summary>
    /// How many times the room's players had reloaded their scene when the sender said this. They do not reload at the
    /// same instant, and ids repeat from scene to scene, so a receiver needs it to tell the late from the early.
    /// </summary>
    public int Round { get; init; }

    public abstract bool IsSoundFrom(int sender);

    public int ArgumentBytes() => ((this as Call)?.Arguments ?? (this as Event)?.Arguments)?.Length ?? 0;

    public sealed record Spawn(int ObjectId, string Template, Place At) : PeerMessage
    {
        public override bool IsSoundFrom(int sender) =>
            ObjectIds.OwnerOf(ObjectId) == sender && RoomProtocol.IsName(Template) && At.IsInRange();
    }

    /// <param name="Time">Seconds on the sender's own clock.</param>
    public sealed record Move(int ObjectId, double Time, Place At) : PeerMessage
    {
        public override bool IsSoundFrom(int sender) =>
            ObjectIds.OwnerOf(ObjectId) == sender && Time is >= 0 and < 1e9 && At.IsInRange();
    }

    public sealed record Call(int ObjectId, string Name, byte[] Arguments) : PeerMessage
    {
        public override bool IsSoundFrom(int sender) =>
            ObjectId > 0 && RoomProtocol.IsName(Name) && Arguments is { Length: <= RoomProtocol.MaxCallBytes };
    }

    public sealed record Event(byte Code, byte[] Arguments) : PeerMessage
    {
        public override bool IsSoundFrom(int sender) => Arguments is { Length: <= RoomProtocol.MaxEventBytes };
    }
}
