using System.Text;

namespace Morvaine.Desktop;

/// <summary>
/// The log in the data folder. A full file replaces the one before it, so the two never outgrow twice the bound.
/// </summary>
public sealed class LogFile(string folder, int maxBytes = 512 * 1024) : IDisposable
{
    public const string Name = "log.txt";

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, Name);
    private FileStream? file;
    private bool isClosed;

    /// <summary>Safe from any thread. A disk that refuses ends the file, not the game.</summary>
    public void Write(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (gate)
        {
            try
            {
                if (!isClosed)
                    Append(bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes)));
            }
            catch (Exception error) when (SafeFile.IsRefusal(error))
            {
                isClosed = true;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        file ??= Open();
        if (file.Position + bytes.Length > maxBytes)
        {
            file.Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
            file = Open();
        }

        file.Write(bytes);
    }

    // Unbuffered, because the last lines before a crash are the ones that matter.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
