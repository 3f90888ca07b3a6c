namespace Morvaine.Engine;

/// <summary>
/// The game's private folder. Small files that are saved whole go through <see cref="Save"/> and <see cref="Load"/>, which
/// never make a frame wait for the disk and never fail: trouble is logged and the game plays on from memory.
/// </summary>
public static class DataFolder
{
    private static readonly PerGame<FileStore> Store = new(() => new FileStore(Runtime.Current.Stopping));

    public static string Path => Runtime.Current.Host.DataFolder;

    /// <summary>The full path of a file in the folder. The name may begin with a slash.</summary>
    public static string PathOf(string name) => System.IO.Path.Join(Path, name.AsSpan().TrimStart('/'));

    /// <summary>
    /// What was last saved under this name, or null if there is nothing usable. A file for which <paramref name="decode"/>
    /// throws <see cref="InvalidDataException"/> is set aside.
    /// </summary>
    public static T? Load<T>(string name, Func<byte[], T> decode)
        where T : class => Store.Value.Load(PathOf(name), decode);

    /// <summary>Starts replacing the file at once, on another thread. The game does not end before that is done.</summary>
    public static void Save(string name, byte[] content) => Store.Value.Save(PathOf(name), content);

    /// <summary>Blocks until all that was saved is on the disk, or has been refused.</summary>
    public static void Flush() => Store.Value.Flush();
}
