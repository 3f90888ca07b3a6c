using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>Ties a node to its copies in the other games of the room, through an id that they share.</summary>
public sealed class NetworkedObject : Component
{
    private readonly Dictionary<string, MessageHandler> handlers = [];
    private int id;
    private bool isListed;

    /// <summary>
    /// 0 until it is given. A spawned object has its id before it is created; any other takes a fixed one, below
    /// <see cref="ObjectIds.Block"/>, which no spawned object can have.
    /// </summary>
    public int Id
    {
        get => id;
        set
        {
            if (Owner is not null || !ObjectIds.IsFixed(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "This is no fixed id for this object.");
            var previous = id;
            id = value;
            if (isListed)
                SharedScene.Current.List(this, previous);
        }
    }

    /// <summary>Who spawned it; null for an object with a fixed id.</summary>
    public Player? Owner { get; private set; }

    public bool IsMine => Owner is { IsLocal: true };

    /// <summary>The live object with this id in the open scene.</summary>
    public static NetworkedObject? Find(int id) => SharedScene.Current.Find(id) is var found && found.IsAlive() ? found : null;

    /// <summary>Only calls that were given a handler can be made on this object. A later handler replaces an earlier.</summary>
    public void On(RemoteCall call, Action<Player> handle) => On(call, (_, sender) => () => handle(sender));

    public void On<T>(RemoteCall<T> call, Action<Player, T> handle) => On((MessageKind)call, call.Bind(handle));

    /// <param name="onDoubted">Given the sender and the doubt, when the call's wire doubted what it said.</param>
    public void On<T, TDoubt>(RemoteCall<T> call, Action<Player, T> handle, Action<Player, TDoubt> onDoubted)
        where TDoubt : struct =>
        handlers[call.Name] = new MessageHandler(call, call.Bind(handle), (sender, doubt) =>
        {
            if (doubt is TDoubt known)
                onDoubted(sender, known);
        });

    public void On<T1, T2>(RemoteCall<T1, T2> call, Action<Player, T1, T2> handle) => On((MessageKind)call, call.Bind(handle));

    public void Send(RemoteCall call) => Relay(call, call.To, []);

    public void Send<T>(RemoteCall<T> call, T value) => Relay(call, call.To, call.Pack(value));

    /// <param name="to">For a call that has a second way of delivery.</param>
    public void Send<T1, T2>(RemoteCall<T1, T2> call, T1 first, T2 second, Delivery? to = null) =>
        Relay(call, to ?? call.To, call.Pack(first, second));

    internal void Adopt(int spawnedId, Player owner) => (id, Owner) = (spawnedId, owner);

    internal void Receive(Player sender, Delivery to, PeerMessage.Call call)
    {
        if (handlers.TryGetValue(call.Name, out var handler))
            handler.Handle(sender, to, call.Arguments, Owner);
        else
            sender.Refuse($"a call that {Node.Name} does not have");
    }

    protected override void OnCreated()
    {
        isListed = true;
        SharedScene.Current.List(this, previousId: 0);
    }

    private void On(MessageKind call, MessageHandler.Reader read) => handlers[call.Name] = new MessageHandler(call, read);

    private void Relay(MessageKind call, Delivery to, byte[] arguments)
    {
        if (!call.Allows(to))
            throw new ArgumentException($"{call.Name} is not delivered that way.", nameof(to));

        // Code that runs on every copy may send what only the owner should; the receivers would refuse it.
        if (call.From != Senders.Owner || IsMine)
            Rooms.Session.Relay(to, new PeerMessage.Call(id, call.Name, arguments));
    }
}
