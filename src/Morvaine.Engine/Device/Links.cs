namespace Morvaine.Engine;

/// <summary>Hands addresses to the system's browser, mail program and file manager.</summary>
public static class Links
{
    private static readonly PerGame<Action<string>?> Unopened = new();

    /// <summary>
    /// Told, on the main thread, of each address or folder that was handed on but that nothing on the machine took, so that
    /// the player can be shown it instead.
    /// </summary>
    public static Action<string>? WhenUnopened
    {
        get => Unopened.Value;
        set => Unopened.Value = value;
    }

    /// <summary>Opens a web or mail address. Any other kind, such as a link into a phone's app, has no handler here.</summary>
    /// <returns>Whether the address was handed on.</returns>
    public static bool Open(string address)
    {
        // Addresses also come from servers, and other schemes would let those start programs and open files.
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Info($"Nothing here opens the link {address}");
            return false;
        }

        HandOn(uri, address.Trim());
        return true;
    }

    /// <returns>Whether there is such a folder. A file is never opened.</returns>
    public static bool ShowFolder(string path)
    {
        if (!Directory.Exists(path))
            return false;

        // Escaped piece by piece, since a folder's name may hold '#' or '%'.
        var full = Path.GetFullPath(path);
        var pieces = full.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        var escaped = string.Join('/', pieces.Select(Uri.EscapeDataString)).Replace("%3A", ":");
        HandOn(new Uri($"file:///{escaped}"), full);
        return true;
    }

    // Awaited on the main thread, so the answer comes back there however long the system takes, and what goes wrong in
    // the report is logged there.
    private static async void HandOn(Uri uri, string shown)
    {
        var report = WhenUnopened;
        if (!await Runtime.Current.Host.Open(uri))
            report?.Invoke(shown);
    }
}
