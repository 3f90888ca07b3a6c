using System.Numerics;
using System.Runtime.CompilerServices;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>The kinds of argument that a message can have. Each says its range, because a peer can send anything.</summary>
public static class Wire
{
    public static Wire<bool> Bool { get; } = new((writer, value) => writer.Write(value), (reader, _) => reader.ReadBoolean());

    /// <summary>A finite number within the bounds of the world.</summary>
    public static Wire<float> Coordinate { get; } =
        new Wire<float>((writer, value) => writer.Write(Places.Clamp(value)), (reader, _) => reader.ReadSingle())
            .Where(value => Math.Abs(value) <= RoomProtocol.MaxCoordinate);

    public static Wire<Vector3> Position { get; } = new(
        (writer, value) =>
        {
            for (var axis = 0; axis < 3; axis++)
                Coordinate.Write(writer, value[axis]);
        },
        (reader, sender) =>
            new(Coordinate.Read(reader, sender), Coordinate.Read(reader, sender), Coordinate.Read(reader, sender)));

    /// <summary>The sending player. Nobody can name another.</summary>
    public static Wire<Player> Sender { get; } = new(
        (writer, player) => writer.Write(player.Number),
        (reader, sender) => reader.ReadInt32() == sender.Number ? sender : throw new InvalidDataException());

    /// <summary>The id of an object that the sender has spawned.</summary>
    public static Wire<int> OwnObject { get; } =
        Int(1, int.MaxValue).Where((id, sender) => NetworkedObject.Find(id)?.Owner == sender);

    public static Wire<string> Nickname { get; } =
        Text(RoomProtocol.MaxNameLength).Where(name => name == RoomProtocol.CleanNickname(name));

    /// <summary>Both bounds are included.</summary>
    public static Wire<int> Int(int min, int max) =>
        new Wire<int>((writer, value) => writer.Write(value), (reader, _) => reader.ReadInt32())
            .Where(value => value >= min && value <= max);

    public static Wire<string> Text(int maxLength) =>
        new Wire<string>(WriteText, (reader, _) => reader.ReadString()).Where(text => text.Length <= maxLength);

    /// <summary>A named value of a 32-bit enumeration, as its number.</summary>
    public static Wire<T> Choice<T>()
        where T : struct, Enum =>
        new Wire<T>(
                (writer, value) => writer.Write(Unsafe.BitCast<T, int>(value)),
                (reader, _) => Unsafe.BitCast<int, T>(reader.ReadInt32()))
            .Where(value => Enum.IsDefined(value));

    private static void WriteText(BinaryWriter writer, string text)
    {
        // The writer's own encoding throws on half a surrogate pair; this one replaces it.
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
    }
}
