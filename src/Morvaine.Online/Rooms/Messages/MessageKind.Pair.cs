/*
 * Turns two arguments into bytes and back, with one wire for each. Pack and Bind must keep the
 * same order, because nothing in the bytes written here marks where the second begins.
 */
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>A kind of message with two arguments.</summary>
public abstract class MessageKind<T1, T2> : MessageKind
{
    private readonly Wire<T1> firstWire;
    private readonly Wire<T2> secondWire;

    private protected MessageKind(string name, Delivery to, Wire<T1> first, Wire<T2> second)
        : base(name, to) => (firstWire, secondWire) = (first, second);

    internal byte[] Pack(T1 first, T2 second) => Pack(writer =>
    {
        firstWire.Write(writer, first);
        secondWire.Write(writer, second);
    });

    internal MessageHandler.Reader Bind(Action<Player, T1, T2> handle) => (reader, sender) =>
    {
        // Reads both values before building the call, so a bad second one throws before the game's
        // handler has run.
        var (first, second) = (firstWire.Read(reader, sender), secondWire.Read(reader, sender));
        return () => handle(sender, first, second);
    };
}
