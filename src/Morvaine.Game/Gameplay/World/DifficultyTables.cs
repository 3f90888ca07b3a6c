namespace Morvaine.Game;

public static class DifficultyTables
{
    /// <summary>The entry for <paramref name="count"/> earlier areas; past the table's end, its last.</summary>
    public static T Row<T>(this IReadOnlyList<T> table, int count) => table[Math.Min(count, table.Count - 1)];

    /// <summary>One of the entries, all equally likely.</summary>
    public static T Draw<T>(this IReadOnlyList<T> choices) => choices[RND.GetInt(0, choices.Count, false)];
}
