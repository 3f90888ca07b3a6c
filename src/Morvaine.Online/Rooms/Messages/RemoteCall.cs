using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>A call to the copies of one <see cref="NetworkedObject"/>, without arguments.</summary>
public sealed class RemoteCall(string name, Delivery to) : MessageKind(name, to);

/// <summary>A call to the copies of one <see cref="NetworkedObject"/>, with one argument.</summary>
public sealed class RemoteCall<T>(string name, Delivery to, Wire<T> wire) : MessageKind(name, to)
{
    internal byte[] Pack(T value) => Pack(writer => wire.Write(writer, value));

    internal MessageHandler.Reader Bind(Action<Player, T> handle) => (reader, sender) =>
    {
        var value = wire.Read(reader, sender);
        return () => handle(sender, value);
    };
}

/// <summary>A call to the copies of one <see cref="NetworkedObject"/>, with two arguments.</summary>
public sealed class RemoteCall<T1, T2>(string name, Delivery to, Wire<T1> first, Wire<T2> second)
    : MessageKind<T1, T2>(name, to, first, second);
