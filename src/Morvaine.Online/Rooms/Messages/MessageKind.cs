using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>An entry of a game's catalogue of messages: what sender and receivers have agreed on.</summary>
public abstract class MessageKind
{
    private protected MessageKind(string name, Delivery to) => (Name, To) = (name, to);

    public string Name { get; }

    public Delivery To { get; }

    /// <summary>A second way of delivery that a sender may ask for.</summary>
    public Delivery? OrTo { get; init; }

    public Senders From { get; init; }

    public Repeats Repeats { get; init; }

    /// <summary>Receivers ask this too: a result sent to the master alone would leave the players disagreeing.</summary>
    internal bool Allows(Delivery to) => to == To || to == OrTo;

    private protected static byte[] Pack(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
            write(writer);
        return bytes.ToArray();
    }
}
