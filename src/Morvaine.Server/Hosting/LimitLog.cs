using System.Collections.Concurrent;
using System.Net;

namespace Morvaine.Server;

/// <summary>
/// Tells the operator when a limit refuses someone: once a minute for each address and limit, so that a flood is one line and
/// not a full disk.
/// </summary>
internal sealed class LimitLog(ServerOptions options)
{
    private const int MaxRemembered = 4096;
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly ConcurrentDictionary<(IPAddress, string), long> lastSaid = new();

    public void Refused(IPAddress? address, string limit)
    {
        if (options.Log is not { } log)
            return;

        var key = (AddressKey.Of(address), limit);
        if (IsFirstInAWhile(key, options.Clock.GetTimestamp()))
            log($"Refused {key.Item1}: {limit}");
    }

    /// <summary>Whether a line about something that concerns the whole server is due: once a minute for each.</summary>
    public bool IsDue(string what) => options.Log is not null && IsFirstInAWhile((IPAddress.Any, what), options.Clock.GetTimestamp());

    public void Say(string line) => options.Log?.Invoke(line);

    // Of refusals that come at the same moment, only the one that changes the time of the last line speaks.
    private bool IsFirstInAWhile((IPAddress, string) key, long now)
    {
        if (lastSaid.TryGetValue(key, out long last))
            return options.Clock.GetElapsedTime(last, now) >= Quiet && lastSaid.TryUpdate(key, now, last);

        // Many addresses at once are forgotten all together, which costs at most one more line from each.
        if (lastSaid.Count >= MaxRemembered)
            lastSaid.Clear();
        return lastSaid.TryAdd(key, now);
    }
}
