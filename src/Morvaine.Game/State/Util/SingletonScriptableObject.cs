/*
 * Each asset enters itself in a list for its type as it is constructed, and Instance takes the
 * only entry there. A find is kept for good. With no entry or several, it logs an error and gives
 * null, and the next read searches again.
 */
namespace Morvaine.Game;

/// <summary>A configuration asset of which exactly one should have been made.</summary>
public abstract class SingletonScriptableObject<T>
    where T : SingletonScriptableObject<T>
{
    private static readonly PerGame<List<T>> Loaded = new(() => []);
    private static readonly PerGame<T?> _instance = new();

    protected SingletonScriptableObject() => Loaded.Value.Add((T)this);

    public static T? Instance => _instance.Value ??= FindTheOne();

    private static T? FindTheOne()
    {
        if (Loaded.Value is [var only])
            return only;
        var count = Loaded.Value.Count == 0 ? "0" : "greater than 1";
        Log.Error($"SingletonScriptableObject: Results length is {count} of {typeof(T).Name}");
        return null;
    }
}
