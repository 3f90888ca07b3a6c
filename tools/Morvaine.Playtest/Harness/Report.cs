using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvaine.Playtest;

/// <summary>What a verb found: figures by name, and failures. Safe from any thread.</summary>
public sealed class Report
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, object?> figures = [];
    private readonly List<string> failures = [];

    public bool HasFailed => failures.Count > 0;

    /// <summary>Takes a number, a text, a list or a record.</summary>
    public object? this[string key]
    {
        set
        {
            lock (gate)
                figures[key] = value;
        }
    }

    public void Fail(string reason)
    {
        lock (gate)
            failures.Add(reason);
    }

    /// <summary>The message goes into the report, the stack trace to standard error.</summary>
    public void Fail(string where, Exception error)
    {
        Console.Error.WriteLine($"{where}: {error}");
        Fail($"{where}: {error.Message}");
    }

    /// <summary>Plays every item, several at a time. One that throws is a failure and has no result; the others go on.</summary>
    public List<TResult> InParallel<TItem, TResult>(IEnumerable<TItem> items, Func<TItem, TResult> play)
    {
        using var seats = new SemaphoreSlim(Environment.ProcessorCount);

        // Threads of their own: games that filled the pool would starve the sockets they are waiting for.
        var plays = items.Select(item => Task.Factory.StartNew(() => Try(item), TaskCreationOptions.LongRunning)).ToList();
        return [.. plays.SelectMany(played => played.Result)];

        TResult[] Try(TItem item)
        {
            seats.Wait();
            try
            {
                return [play(item)];
            }
            catch (Exception error)
            {
                Fail($"{item}", error);
                return [];
            }
            finally
            {
                seats.Release();
            }
        }
    }

    public string ToJson()
    {
        lock (gate)
        {
            var line = new OrderedDictionary<string, object?>(figures) { ["ok"] = !HasFailed, ["failures"] = failures };
            return JsonSerializer.Serialize(line, Json);
        }
    }
}
