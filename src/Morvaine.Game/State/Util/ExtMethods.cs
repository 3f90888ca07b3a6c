namespace Morvaine.Game;

public static class ExtMethods
{
    public static void DestroyChildren(this Node t, bool destroyImmediately = false)
    {
        for (var i = t.Children.Count - 1; i >= 0; i--)
        {
            if (destroyImmediately)
                t.Children[i].DestroyNow();
            else
                t.Children[i].Destroy();
        }
    }

    /// <summary>A type's full name as files and node names have it: the game's general namespace is left out.</summary>
    internal static string NameInGame(this Type type) =>
        type.Namespace == typeof(ExtMethods).Namespace ? type.Name : type.FullName!;
}
