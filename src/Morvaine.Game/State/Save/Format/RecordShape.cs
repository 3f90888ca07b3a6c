using System.Collections.Concurrent;
using System.Reflection;

namespace SimpleSaveLoad;

/// <summary>
/// How a type stands in a record file. Its public fields, by name and in order, are the file format: renaming one loses what
/// players have saved in it.
/// </summary>
internal sealed record RecordShape(string Name, FieldInfo[] Fields)
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, Describe);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static RecordShape Describe(Type type) =>
        new(type.NameInGame(), [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(f => f.MetadataToken)]);
}
