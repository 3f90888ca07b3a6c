/*
 * Turns a record object into bytes that RecordReader can read back, taking names and field order
 * from RecordShape. Write creates a writer for a single message, and WriteMessage puts out the
 * header, the library, the root object, the objects it refers to and the end mark. WriteValue
 * writes simple values and structs in place, but for arrays and lists writes only a reference and
 * queues the object. The queue and the id counter are shared by all these steps, so an instance
 * serves one message.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace SimpleSaveLoad;

/// <summary>Writes a record as one message of the MS-NRBF format, as far as the records use it.</summary>
public sealed class RecordWriter
{
    private const string Library = "Morvaine.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;

    // Arrays and lists follow the object that refers to them.
    private readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// The root and the library hold ids 1 and 2, so the first string, struct or reference gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private RecordWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// The numbers are the format's own type bytes, so they cannot be renumbered; 2 and 5 belong to
    /// kinds that are not written here.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// BinaryWriter hands each value straight to the memory stream, so ToArray sees everything
    /// without a flush.
    /// </summary>
    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream(512);
        using var output = new BinaryWriter(stream);
        new RecordWriter(output).WriteMessage(record);
        return stream.ToArray();
    }

    /// <summary>
    /// An enumeration is not primitive to IsPrimitive, so it falls through to Class.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        { IsArray: true } => type == typeof(string[]) ? MemberKind.StringArray : MemberKind.PrimitiveArray,
        _ when type == typeof(string) => MemberKind.String,
        _ => RecordShape.IsList(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    /// <summary>
    /// These codes are the format's, not those of TypeCode. A field of another primitive type, such
    /// as long, ends the write with an exception.
    /// </summary>
    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A record cannot hold {type}."),
    };

    private static string ListName(Type list) =>
        $"System.Collections.Generic.List`1[[{list.GenericTypeArguments[0].FullName}, {SystemLibrary}]]";

    private void WriteMessage(object record)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);
        WriteObject(RootId, record);
        // Writing one object can queue another: a list queues its items array. Hence the loop runs
        // until the queue is empty, and only then may the end mark follow.
        while (referenced.TryDequeue(out var next))
            WriteObject(next.Id, next.Value);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        // Arrays also implement IList, so they must be tested first.
        if (value is Array array)
            WriteArray(id, array);
        else if (value is IList list)
            WriteList(id, list);
        else
            WriteClass(id, value);
    }

    private void WriteClass(int id, object value)
    {
        var shape = RecordShape.Of(value.GetType());
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        WriteLayout(shape.Name, Array.ConvertAll(shape.Fields, field => (field.Name, field.FieldType)));
        output.Write(LibraryId);
        // Values carry no names, so they must follow the order of the layout just written.
        foreach (var field in shape.Fields)
            WriteValue(field.GetValue(value));
    }

    private void WriteList(int id, IList list)
    {
        // Copying to an array of exactly Count items drops the list's spare capacity: three items
        // in a list with room for four are written as three.
        var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(items, 0);
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        WriteLayout(ListName(list.GetType()), [("_items", items.GetType()), ("_size", typeof(int)), ("_version", typeof(int))]);
        // Writes only a reference; the array itself comes later, from the queue.
        WriteValue(items);
        output.Write(list.Count);
        // The _version member, which RecordReader ignores.
        output.Write(0);
    }

    private void WriteArray(int id, Array array)
    {
        if (array is string[])
        {
            Begin(SerializationRecordType.ArraySingleString, id, array.Length);
        }
        else
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
            output.Write(PrimitiveCode(array.GetType().GetElementType()!));
        }

        foreach (var item in array)
            WriteValue(item);
    }

    private void WriteLayout(string className, (string Name, Type Type)[] members)
    {
        // The format groups the layout by aspect: all names, then all kinds, then the details of
        // those kinds that need any.
        output.Write(className);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
    }

    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            // An array gives the code of its elements. Strings and string arrays match no case,
            // since their kind says it all.
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(PrimitiveCode(type.GetElementType() ?? type));
                break;
            case MemberKind.SystemClass:
                output.Write(ListName(type));
                break;
            case MemberKind.Class:
                output.Write(RecordShape.Of(type).Name);
                output.Write(LibraryId);
                break;
        }
    }

    /// <summary>
    /// Bool, int and float go out bare because the layout or array header has already given their
    /// type; the rest start with a record type byte.
    /// </summary>
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: Begin(SerializationRecordType.ObjectNull); break;
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case float number: output.Write(number); break;
            case string text:
                // Repeated texts are written in full each time, under a new id.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // Bool, int and float are value types too, so their cases must stay above this one. An
            // enumeration is written as a class whose one field is its number.
            case ValueType:
                // Structs and enumerations stand in place, under a negative id since nothing refers to them.
                WriteClass(-++lastId, value);
                break;
            default:
                // The id is fixed now and queued with the value, so that WriteObject later uses
                // the id that this reference names.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    /// <summary>
    /// Writes the record type as one byte and each number as four, so the stream header takes 17
    /// bytes.
    /// </summary>
    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers)
            output.Write(number);
    }
}
