/*
 * Loads each named assembly, lists its static fields by reflection and fails with the names of
 * those that games in one process could change for one another. IsMutable judges a field, CanGrow
 * its type, and ProcessWide takes out the agreed exceptions.
 */
using System.Collections;
using System.Reflection;

namespace Morvaine.Game.Tests;

public sealed class ArchitectureTests
{
    // Shared by every game on purpose: each is safe from any thread and holds nothing that a game can tell apart.
    private static readonly string[] ProcessWide = ["SlotTable.reserved", "Component.RepeatingHooksByType", "RecordShape.Known"];

    [Theory]
    [InlineData("Morvaine.Engine")]
    [InlineData("Morvaine.Online")]
    [InlineData("Morvaine.Game")]
    [InlineData("Morvaine.Content")]
    public void GamesInOneProcessShareNoMutableState(string assembly)
    {
        var shared = (
            from type in Assembly.Load(assembly).GetTypes()
            where !type.FullName!.Contains('<')
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where IsMutable(field)
            select $"{type.Name}.{field.Name}").Except(ProcessWide).ToList();

        Assert.True(shared.Count == 0, $"Hold these in a PerGame, or give them a read-only type: {string.Join(", ", shared)}");
    }

    /// <summary>
    /// Constants and thread-static fields pass. A field that can be reassigned fails whatever its
    /// type; a readonly one fails if its contents can grow.
    /// </summary>
    private static bool IsMutable(FieldInfo field) =>
        !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)) && (!field.IsInitOnly || CanGrow(field.FieldType));

    /// <summary>
    /// The return type matters: Clear on an immutable collection returns a new collection, so only
    /// a void Clear marks one that changes in place.
    /// </summary>
    private static bool CanGrow(Type type) =>
        type.IsAssignableTo(typeof(IEnumerable)) && type.GetMethod("Clear", Type.EmptyTypes)?.ReturnType == typeof(void);
}
