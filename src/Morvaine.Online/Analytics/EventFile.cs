/*
 * Queues events as encoded lines and appends them to a file from the thread pool. Append encodes
 * on the caller's thread, queues the line and schedules Flush. Flush holds the lock while it calls
 * WriteUntilFull until the queue is empty. Flush also runs when the game is stopping, after which
 * Append drops new events.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;
using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>
/// Lines of JSON in the data folder, written on another thread. A full file becomes the one older file, so the two together
/// never outgrow twice the limit.
/// </summary>
public sealed class EventFile
{
    public const string Name = "events.jsonl";
    public const string OlderName = "events.old.jsonl";

    private readonly ConcurrentQueue<ReadOnlyMemory<byte>> pending = new();
    private readonly Lock writing = new();
    private readonly string path = DataFolder.PathOf(Name);
    private readonly string olderPath = DataFolder.PathOf(OlderName);
    private readonly CancellationToken stopping = Runtime.Current.Stopping;
    private readonly long maxBytes;
    private bool hasComplained;

    public EventFile(long maxBytes)
    {
        this.maxBytes = maxBytes;
        // Comes after the limit is set, because a token that is already cancelled runs Flush at
        // once.
        stopping.Register(Flush);
    }

    public void Append(string service, string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        if (stopping.IsCancellationRequested)
            return;
        pending.Enqueue(Encode(service, name, parameters));
        ThreadPool.QueueUserWorkItem(static file => file.Flush(), this, preferLocal: false);
    }

    /// <summary>Blocks until every line so far is in the file, or has been refused.</summary>
    public void Flush()
    {
        lock (writing)
        {
            try
            {
                while (!pending.IsEmpty)
                    WriteUntilFull();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Dropping the lines keeps the queue from growing while the disk refuses them.
                // Only the first failure is logged.
                pending.Clear();
                if (!hasComplained)
                    Log.Warning($"Events cannot be written: {error.Message}");
                hasComplained = true;
            }
        }
    }

    private static ReadOnlyMemory<byte> Encode(string service, string name, ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.Now);
            json.WriteString("service", service);
            json.WriteString("event", name);
            foreach (var (key, value) in parameters)
            {
                // JSON has no NaN or infinity, so those go as text. So does anything that is not a
                // double: an int 5 becomes "5".
                if (value is double number && double.IsFinite(number))
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, value.ToString());
            }

            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenMemory;
    }

    private void WriteUntilFull()
    {
        using (var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
        {
            // With a limit of 100, a line of 30 bytes does not fit at position 80. The test for
            // position 0 lets an overlong line into an empty file, without which Flush would loop
            // for ever.
            while (pending.TryPeek(out var line) && (file.Position == 0 || file.Position + line.Length <= maxBytes))
            {
                file.Write(line.Span);
                // Removes the line just peeked at, since the lock leaves only one reader.
                pending.TryDequeue(out _);
            }

            if (!pending.TryPeek(out var next) || file.Position + next.Length <= maxBytes)
                return;
        }

        // Runs after the using block has closed the file, as Windows refuses to move it while this
        // handle is open.
        File.Move(path, olderPath, overwrite: true);
    }
}
