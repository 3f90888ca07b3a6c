/*
 * Holds what one load of a scene shares with the room, and turns relayed messages into effects on
 * it. Objects list themselves here as they are created, while templates and event handlers are
 * added by name or code. RoomInbox passes each message to Deliver, and the outcome decides its
 * fate: Done drops it, Early keeps it for a later try unless it is a move, and Built ends handling
 * for that frame. Local and remote spawns both end in Build.
 */
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>What the open scene offers to the other players: its objects, its templates and its event handlers.</summary>
internal sealed class SharedScene
{
    private static readonly PerGame<SharedScene?> Latest = new();

    private readonly int load = Scene.LoadCount;

    // Destroyed objects stay listed, so that a call which comes too late is not taken for one that came too early.
    private readonly Dictionary<int, NetworkedObject> objects = [];
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<byte, (Component Owner, MessageHandler Handler)> events = [];
    /// <summary>
    /// Entries stay when their node is destroyed, so a player gets each template once per scene
    /// load. The count therefore only grows, and SpawnOwn can number from it: with two entries, the
    /// next spawn is numbered 3.
    /// </summary>
    private readonly Dictionary<(Player Owner, string Template), Node> spawned = [];

    /// <summary>
    /// A changed load count swaps in an empty instance, so fetch this anew for each use; one kept
    /// across a load is stale.
    /// </summary>
    public static SharedScene Current =>
        Latest.Value is { } latest && latest.load == Scene.LoadCount ? latest : Latest.Value = new SharedScene();

    /// <summary>
    /// While true, RoomInbox treats messages of the current round as early instead of delivering
    /// them.
    /// </summary>
    public bool IsHeld { get; set; }

    public NetworkedObject? Find(int id) => objects.GetValueOrDefault(id);

    public void List(NetworkedObject networked, int previousId)
    {
        // The old id may have passed to another object, whose entry must stay. Id 0 is never
        // listed, so a previous id of 0 removes nothing.
        if (Find(previousId) == networked)
            objects.Remove(previousId);
        if (networked.Id != 0)
            objects[networked.Id] = networked;
    }

    public void AddTemplate(string name, Template template) => templates[name] = template;

    public void AddEventHandler(byte code, Component owner, MessageHandler handler) => events[code] = (owner, handler);

    public Node SpawnOwn(Room room, string template, Vector3 position)
    {
        var owner = room.LocalPlayer;
        if (!templates.ContainsKey(template) || spawned.ContainsKey((owner, template)))
            throw new InvalidOperationException($"\"{template}\" was never added, or has been spawned already.");

        // The spawn goes out first, ahead of whatever the new object says as it comes to life.
        var spawn = new PeerMessage.Spawn(ObjectIds.Spawned(owner.Number, spawned.Count + 1), template, position.ToPlace());
        Rooms.Session.Relay(Delivery.Others, spawn);
        // Built from the message, not from the position argument, so this copy starts at the same
        // clamped place as the others.
        return Build(owner, spawn);
    }

    public void DestroyObjectsOf(Player player)
    {
        foreach (var (key, node) in spawned)
        {
            if (key.Owner == player)
                node.Destroy();
        }
    }

    public MessageOutcome Deliver(Player sender, Delivery to, PeerMessage message) => message switch
    {
        PeerMessage.Move move => Move(move),
        PeerMessage.Call call => Call(sender, to, call),
        PeerMessage.Event raised => Raise(sender, to, raised),
        PeerMessage.Spawn spawn => Spawn(sender, spawn),
        _ => MessageOutcome.Done,
    };

    private MessageOutcome Move(PeerMessage.Move move)
    {
        Find(move.ObjectId)?.Node.Find<PositionSync>()?.Receive(move);
        return MessageOutcome.Done;
    }

    private MessageOutcome Call(Player sender, Delivery to, PeerMessage.Call call)
    {
        if (Find(call.ObjectId) is not { } target)
            return MessageOutcome.Early;
        if (target.IsAlive())
            target.Receive(sender, to, call);
        return MessageOutcome.Done;
    }

    private MessageOutcome Raise(Player sender, Delivery to, PeerMessage.Event raised)
    {
        // A handler whose component is not running counts as not there yet, so the event waits.
        if (!events.TryGetValue(raised.Code, out var entry) || !entry.Owner.IsRunning)
            return MessageOutcome.Early;
        return entry.Handler.Handle(sender, to, raised.Arguments, owner: null) ? MessageOutcome.Built : MessageOutcome.Done;
    }

    private MessageOutcome Spawn(Player sender, PeerMessage.Spawn spawn)
    {
        if (!templates.ContainsKey(spawn.Template))
            return MessageOutcome.Early;
        if (spawned.ContainsKey((sender, spawn.Template)))
        {
            sender.Refuse($"a second {spawn.Template}");
            return MessageOutcome.Done;
        }

        Build(sender, spawn);
        return MessageOutcome.Built;
    }

    private Node Build(Player owner, PeerMessage.Spawn spawn)
    {
        var tree = templates[spawn.Template]();
        tree.Position = spawn.At.ToVector();
        // This must precede Scene.Add, because the object lists itself under its id on creation
        // and would be skipped with id 0.
        tree.GetBelow<NetworkedObject>().Adopt(spawn.ObjectId, owner);
        spawned.Add((owner, spawn.Template), tree);
        return Scene.Add(tree);
    }
}
