/*
 * Holds a file named lock open in the data folder; the open handle, not the file's presence, is
 * the lock. The caller must keep the result until it has finished with the folder, since disposing
 * it lets another game in.
 */
namespace Morvaine.Desktop;

/// <summary>Keeps two games from overwriting each other's saves. It ends with the process, also after a crash.</summary>
public static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            // Comes first, because opening the file does not create its folder.
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Another Trelk Morvaine is using {folder}; pass --data-dir with another folder.")
            {
                IsShownInWindow = true,
            };
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartupException($"Cannot keep data in {folder}; pass --data-dir with another folder. {error.Message}")
            {
                IsShownInWindow = true,
            };
        }
    }
}
