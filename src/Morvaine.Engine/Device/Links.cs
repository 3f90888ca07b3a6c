namespace Morvaine.Engine;

/// <summary>Hands addresses to the system's browser, mail program and file manager.</summary>
public static class Links
{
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

        Runtime.Current.Host.Open(uri);
        return true;
    }

    /// <returns>Whether there is such a folder. A file is never opened.</returns>
    public static bool ShowFolder(string path)
    {
        if (!Directory.Exists(path))
            return false;

        // Escaped piece by piece, since a folder's name may hold '#' or '%'.
        var pieces = Path.GetFullPath(path).Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        var escaped = string.Join('/', pieces.Select(Uri.EscapeDataString)).Replace("%3A", ":");
        Runtime.Current.Host.Open(new Uri($"file:///{escaped}"));
        return true;
    }
}
