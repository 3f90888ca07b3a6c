namespace Morvaine.Online;

/// <summary>How one argument travels, and which values a receiver accepts. Start from those of <see cref="Wire"/>.</summary>
public sealed class Wire<T>
{
    internal Wire(Action<BinaryWriter, T> write, Func<BinaryReader, Player, T> read) => (Write, Read) = (write, read);

    internal Action<BinaryWriter, T> Write { get; }

    /// <summary>Throws <see cref="InvalidDataException"/> for a value that is not accepted.</summary>
    internal Func<BinaryReader, Player, T> Read { get; }

    public Wire<T> Where(Func<T, bool> isAccepted) => Where((value, _) => isAccepted(value));

    /// <summary>Accepts a value only from a sender who may say it.</summary>
    public Wire<T> Where(Func<T, Player, bool> isAccepted) => new(Write, (reader, sender) =>
        Read(reader, sender) is var value && isAccepted(value, sender) ? value : throw new InvalidDataException());

    /// <summary>
    /// Accepts a value unless <paramref name="findDoubt"/> says what is wrong with it. The refusal is told the doubt.
    /// </summary>
    public Wire<T> Unless<TDoubt>(Func<T, Player, TDoubt?> findDoubt)
        where TDoubt : struct => new(Write, (reader, sender) =>
        Read(reader, sender) is var value && findDoubt(value, sender) is { } doubt ? throw new Doubted(doubt) : value);

    /// <summary>Carries a record as this type. <paramref name="decode"/> returns null for what it does not accept.</summary>
    public Wire<TRecord> As<TRecord>(Func<TRecord, T> encode, Func<T, TRecord?> decode)
        where TRecord : class =>
        new(
            (writer, record) => Write(writer, encode(record)),
            (reader, sender) => decode(Read(reader, sender)) ?? throw new InvalidDataException());
}
