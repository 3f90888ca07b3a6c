using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>A client's place in a room, with the objects that it owns there.</summary>
internal sealed class Seat(HostedRoom room, RoomClient client, RoomMember member, int round)
{
    private readonly Dictionary<int, PeerMessage.Spawn> objects = [];

    public HostedRoom Room => room;
    public RoomClient Client => client;
    public RoomMember Member => member;
    public int Round { get; private set; } = round;
    public IEnumerable<PeerMessage.Spawn> Objects => objects.Values;

    /// <summary>Takes note of a message from this seat. False for one that no honest client sends.</summary>
    public bool Accept(PeerMessage message)
    {
        if (!message.IsSoundFrom(member.Number) || message.Round < Round) return false;
        if (message.Round > Round)
        {
            // The player has reloaded its scene, and its objects went with the old one.
            Round = message.Round;
            objects.Clear();
        }

        return message switch
        {
            PeerMessage.Spawn spawn => objects.Count < RoomProtocol.MaxObjectsPerPlayer && objects.TryAdd(spawn.ObjectId, spawn),
            PeerMessage.Move move => objects.ContainsKey(move.ObjectId),
            _ => true,
        };
    }
}
