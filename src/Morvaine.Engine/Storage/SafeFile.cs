namespace Morvaine.Engine;

/// <summary>Replaces files so that a crash or a power cut leaves the old content or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to the disk and renames. Blocks; only the user may read the result.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // One fixed name, so that what a crash leaves behind is used up by the next write.
        var beside = path + ".new";
        using (var stream = new FileStream(beside, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(beside, path, overwrite: true);
    }

    /// <summary>Keeps a damaged file under a name that is free, and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether this is the file system saying no, as opposed to a fault in the code.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
