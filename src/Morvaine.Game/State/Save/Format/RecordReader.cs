using System.Formats.Nrbf;

namespace SimpleSaveLoad;

/// <summary>
/// Reads a record from an MS-NRBF message. The wanted type alone decides what is made; the file only supplies values. The
/// library's name does not matter, and a member that the file lacks keeps the constructor's preset.
/// </summary>
public static class RecordReader
{
    // A run of nulls takes five bytes whatever its length, so an array's length cannot be trusted.
    private const int LongestArray = 10_000;

    /// <exception cref="InvalidDataException">The content is damaged, or is another type's.</exception>
    public static T Read<T>(byte[] content)
    {
        try
        {
            return (T)ReadClass(typeof(T), NrbfDecoder.DecodeClassRecord(new MemoryStream(content)));
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder has many ways of refusing, and here they all mean the same.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static object ReadClass(Type type, ClassRecord stored)
    {
        var shape = RecordShape.Of(type);
        if (stored.TypeName.FullName != shape.Name)
            throw new InvalidDataException($"It holds another type than {shape.Name}.");

        var value = System.Activator.CreateInstance(type)!;
        foreach (var field in shape.Fields)
        {
            if (stored.HasMember(field.Name) && stored.GetRawValue(field.Name) is { } member)
                field.SetValue(value, ReadValue(field.FieldType, member));
        }

        return value;
    }

    private static object ReadValue(Type type, object stored) => stored switch
    {
        _ when stored.GetType() == type => stored,
        ClassRecord list when type == typeof(List<string>) => ReadList<string?>(list).ConvertAll(text => text ?? ""),
        ClassRecord list when type == typeof(List<int>) => ReadList<int>(list),
        ClassRecord nested when type.IsValueType => ReadClass(type, nested),
        ArrayRecord when type == typeof(int[]) => ReadArray<int>(stored),
        ArrayRecord when type == typeof(float[]) => ReadArray<float>(stored),
        ArrayRecord when type == typeof(bool[]) => ReadArray<bool>(stored),
        _ => throw new InvalidDataException($"A member is not the {type.Name} that it should be."),
    };

    private static List<T?> ReadList<T>(ClassRecord list) =>
        [.. ReadArray<T>(list.GetRawValue("_items"))[..list.GetInt32("_size")]];

    private static T?[] ReadArray<T>(object? stored) => stored is SZArrayRecord<T> { Length: <= LongestArray } array
        ? array.GetArray()
        : throw new InvalidDataException($"An array of {typeof(T).Name} is of another type or far too long.");
}
