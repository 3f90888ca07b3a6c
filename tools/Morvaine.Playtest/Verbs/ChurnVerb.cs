
namespace Morvaine.Playtest;

/// <summary>
/// Households that make rooms and leave them as fast as the room service lets them, against a player who watches the
/// lobby, a race of two and a few honest hosts from other households: what the watcher is sent, how long the race's calls
/// take, and how late the watcher sees an honest room appear and go.
/// </summary>
public sealed class ChurnVerb : IVerb
{
    /// <summary>The game version of every client here: the real one, so that the watcher sees what a player would.</summary>
    public const string Version = "2";

    private const double MaxWatcherKilobytesPerSecond = 64;
    private const double MaxEchoMs = 50;
    private const int FirstHonestHousehold = 4;
    private const int HonestHosts = 4;
    private const int FirstChurningHousehold = 10;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public string Usage => "churn [--server URL] [--addresses N] [--clients N] [--seconds S] [--listed N] [--escaped] [--hold S] [--seated]";

    public string Summary => "Churns rooms from many addresses (or asks for more from seated clients), and measures what a lobby watcher gets and a race's echo.";

    public void Run(Options options, Report report)
    {
        var (addresses, clients, seconds) =
            (options.Number("addresses", 1), options.Number("clients", 16), options.Number("seconds", 10));
        var (listed, hold) = (options.Number("listed", 1000), options.Number("hold", 0.0));
        if (addresses is < 0 or > 200 || clients is < 1 or > 64 || seconds is < 1 or > 120 || listed is < 0 or > 1024
            || hold is < 0 or > 60)
            throw new UsageException(
                "It takes 0 to 200 addresses of 1 to 64 clients each, for 1 to 120 seconds, listing 0 to 1024 characters, "
                + "holding each room for 0 to 60 seconds.");
        var siege = new Siege(
            addresses, clients, new(options.Has("escaped") ? '"' : 'x', listed), options.Has("seated"), TimeSpan.FromSeconds(hold));

        SiegedServer.Run(options, server => RunAsync(server, siege, seconds, report));
    }

    private static async Task RunAsync(Uri server, Siege siege, int seconds, Report report)
    {
        var (addresses, clients, listed, isSeated, hold) = siege;
        using var watcher = new LobbyWatcher(server, new Household(1), name => name.StartsWith(HonestHost.Prefix));
        using var race = new EchoRace(server, firstHousehold: 2);
        await race.SeatAsync();
        var churners = Enumerable.Range(0, addresses)
            .SelectMany(address => Enumerable.Range(0, clients)
                .Select(client => new Churner(
                    server, new Household(FirstChurningHousehold + address), client, listed, isSeated, hold)))
            .ToList();
        var hosts = Enumerable.Range(FirstHonestHousehold, HonestHosts)
            .Select(household => new HonestHost(server, new Household(household), watcher))
            .ToList();
        using var stop = new CancellationTokenSource();
        var running = Task.WhenAll(
        [
            watcher.RunAsync(stop.Token), race.RunAsync(stop.Token), .. churners.Select(churner => churner.RunAsync(stop.Token)),
            .. hosts.Select(host => host.RunAsync(stop.Token)),
        ]);

        await Task.Delay(WarmUp);
        var (bytesBefore, madeBefore, refusedBefore, echoesBefore) =
            (watcher.Bytes, churners.Sum(each => each.Made), churners.Sum(each => each.Refused), Count(race));
        await Task.Delay(TimeSpan.FromSeconds(seconds));
        var (bytesAfter, madeAfter, refusedAfter, echoesAfter) =
            (watcher.Bytes, churners.Sum(each => each.Made), churners.Sum(each => each.Refused), Count(race));
        var (watcherStayed, raceStayed) = (!watcher.HasEnded, !race.HasEnded);
        var unseen = hosts.Max(host => host.Waiting) ?? 0;
        stop.Cancel();
        await running;
        churners.ForEach(churner => churner.Dispose());
        hosts.ForEach(host => host.Dispose());

        List<double> echoes;
        lock (race.Echoes) echoes = [.. race.Echoes.Skip(echoesBefore).Take(echoesAfter - echoesBefore).Order()];
        var kilobytesPerSecond = Math.Round((bytesAfter - bytesBefore) / 1024.0 / seconds, 1);
        report["addresses"] = addresses;
        report["clients_per_address"] = clients;
        report["listed_characters"] = listed.Length;
        report["listed_escaped"] = listed.Any(character => character == '"');
        report["seated"] = isSeated;
        report["hold_seconds"] = hold.TotalSeconds;
        report["seconds"] = seconds;
        report["rooms_made_per_second"] = Math.Round((madeAfter - madeBefore) / (double)seconds, 1);
        report["creates_refused_per_second"] = Math.Round((refusedAfter - refusedBefore) / (double)seconds, 1);
        report["watcher_kb_per_second"] = kilobytesPerSecond;
        report["watcher_stayed"] = watcherStayed;
        report["echoes"] = echoes.Count;
        report["echo_median_ms"] = Percentile(echoes, 0.5);
        report["echo_p99_ms"] = Percentile(echoes, 0.99);
        report["race_stayed"] = raceStayed;
        Delays(report, "honest_shown", hosts.SelectMany(host => host.Shown));
        Delays(report, "honest_gone", hosts.SelectMany(host => host.Gone));
        report["honest_longest_unseen_s"] = Math.Round(unseen, 2);

        if (!watcherStayed || !(kilobytesPerSecond <= MaxWatcherKilobytesPerSecond))
            report.Fail($"The watcher was sent more than {MaxWatcherKilobytesPerSecond} KB/s, or was let go.");
        if (!raceStayed || !(Percentile(echoes, 0.99) < MaxEchoMs))
            report.Fail($"The race's echo p99 is not under {MaxEchoMs} ms, or the race was let go.");
    }

    private static int Count(EchoRace race)
    {
        lock (race.Echoes) return race.Echoes.Count;
    }

    // From the whole run, warm-up included: the honest hosts' rooms are few, and the first are the ones that meet the rush.
    private static void Delays(Report report, string name, IEnumerable<double> seconds)
    {
        List<double> sorted = [.. seconds.Order()];
        report[$"{name}_count"] = sorted.Count;
        report[$"{name}_median_s"] = Percentile(sorted, 0.5);
        report[$"{name}_max_s"] = sorted.Count == 0 ? double.NaN : Math.Round(sorted[^1], 2);
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? double.NaN : Math.Round(sorted[(int)((sorted.Count - 1) * share)], 2);

    /// <param name="Listed">The listed property of each room.</param>
    /// <param name="IsSeated">Whether each client stays in its first room and asks for another again and again.</param>
    /// <param name="Hold">How long each client stays in each room it makes before it leaves.</param>
    private readonly record struct Siege(int Addresses, int Clients, string Listed, bool IsSeated, TimeSpan Hold);
}
