namespace Morvaine.Engine;

/// <summary>One game's saved files: their latest content, and the queue of those that the disk has yet to get.</summary>
internal sealed class FileStore
{
    private const int LargestFile = 1 << 20;
    private const int ReadAttempts = 3;
    private const int MillisecondsBetweenAttempts = 20;

    private readonly CancellationToken stopping;
    private readonly Lock writing = new();

    // Guards the fields below, and is never held while the disk works.
    private readonly Lock gate = new();
    private readonly Dictionary<string, byte[]> latest = [];
    private readonly List<string> queue = [];
    private readonly HashSet<string> refused = [];

    // Files that are there but could not be read. What the game saves in their place knows nothing of what they hold.
    private readonly HashSet<string> unread = [];
    private bool isWriterOnDuty;

    public FileStore(CancellationToken stopping)
    {
        this.stopping = stopping;
        stopping.Register(Flush);
    }

    public T? Load<T>(string path, Func<byte[], T> decode)
        where T : class
    {
        try
        {
            return DecodeOrSetAside(path, decode);
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error($"{Path.GetFileName(path)} cannot be used just now and is left as it is: {exception.Message}");
            lock (gate)
                unread.Add(path);
            return null;
        }
    }

    public void Save(string path, byte[] content)
    {
        lock (gate)
        {
            latest[path] = content;

            // Files reach the disk in the order of their last saves, so a note that something is done never overtakes it.
            queue.Remove(path);
            queue.Add(path);
            if (!isWriterOnDuty)
                isWriterOnDuty = ThreadPool.QueueUserWorkItem(static store => store.Drain(), this, preferLocal: false);
        }

        if (stopping.IsCancellationRequested)
            Drain();
    }

    /// <summary>Writes what waits, and gives what was refused earlier another try.</summary>
    public void Flush()
    {
        lock (writing)
        {
            lock (gate)
                queue.InsertRange(0, [.. refused.Except(queue)]);
            Drain();
        }
    }

    private static byte[]? ReadFromDisk(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                    throw new InvalidDataException("It is far too large.");
                return File.ReadAllBytes(path);
            }
            catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (IOException) when (attempt < ReadAttempts)
            {
                // Backup tools and virus scanners hold a file for a moment only.
                Thread.Sleep(MillisecondsBetweenAttempts);
            }
        }
    }

    private T? DecodeOrSetAside<T>(string path, Func<byte[], T> decode)
        where T : class
    {
        byte[]? saved;
        lock (gate)
        {
            // With nothing saved in its place yet, a file that could not be read gets another chance.
            if (!latest.TryGetValue(path, out saved))
                unread.Remove(path);
        }

        if (saved is not null)
            return decode(saved);

        try
        {
            return ReadFromDisk(path) is { } content ? decode(content) : null;
        }
        catch (InvalidDataException damage)
        {
            var aside = SafeFile.SetAside(path);
            Log.Error($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(aside)}: {damage.Message}");
            Notices.Post(Notice.DamagedSave);
            return null;
        }
    }

    private void Drain()
    {
        lock (writing)
        {
            while (TakeNext() is var (path, content, isUnread))
                Write(path, content, isUnread);
        }
    }

    private (string Path, byte[] Content, bool IsUnread)? TakeNext()
    {
        lock (gate)
        {
            if (queue.Count == 0)
            {
                isWriterOnDuty = false;
                return null;
            }

            var path = queue[0];
            queue.RemoveAt(0);
            refused.Remove(path);
            return (path, latest[path], unread.Contains(path));
        }
    }

    private void Write(string path, byte[] content, bool isUnread)
    {
        try
        {
            if (isUnread)
                throw new IOException($"{Path.GetFileName(path)} could not be read, so it is not replaced.");
            SafeFile.Write(path, content);
        }
        catch (Exception exception)
        {
            Log.Error("Save Error: " + exception);
            lock (gate)
                refused.Add(path);
        }
    }
}
