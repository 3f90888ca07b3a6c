using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>
/// Players of four households who each write a score every 2 s, first alone and then while one other household writes
/// scores as fast as it can on many connections: whether their writes are all taken, and how long they take.
/// </summary>
public sealed class ScoreFloodVerb : IVerb
{
    private const string Board = "global2027";
    private const int Players = 4;
    private const int FloodSessions = 10;
    private const int FloodingHousehold = 10;
    private const double MaxSlowdown = 2;
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(2);

    public string Usage => "scoreflood [--server URL] [--connections N] [--seconds S]";

    public string Summary => "Floods the server with score writes from one address, and measures the writes of players from others.";

    public void Run(Options options, Report report)
    {
        var (connections, seconds) = (options.Number("connections", 60), options.Number("seconds", 20));
        if (connections is < 1 or > 64 || seconds is < 4 or > 120)
            throw new UsageException("It takes 1 to 64 connections and 4 to 120 seconds.");

        SiegedServer.Run(options, server => RunAsync(server, connections, seconds, report));
    }

    private static async Task RunAsync(Uri server, int connections, int seconds, Report report)
    {
        using var flooder = new HttpClient(new Household(FloodingHousehold).Network());
        using var flooding = new AccountClient(flooder, server, ServerDefaults.ServerKey, default);
        var floodSessions = new List<Session>();
        for (int i = 0; i < FloodSessions; i++)
            floodSessions.Add(await flooding.AuthenticateDeviceAsync($"scoreflood-flooder-{i:D4}", create: true));

        var players = new List<(AccountClient Client, Session Session)>();
        for (int i = 0; i < Players; i++)
        {
            var client = new AccountClient(new HttpClient(new Household(1 + i).Network()), server, ServerDefaults.ServerKey, default);
            players.Add((client, await client.AuthenticateDeviceAsync($"scoreflood-player-{i:D4}", create: true)));
        }

        await WriteAsPlayers(players, seconds: 4);
        var quiet = await WriteAsPlayers(players, seconds);

        long taken = 0, refused = 0;
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        var flood = Task.WhenAll(Enumerable.Range(0, connections).Select(connection => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    var session = floodSessions[connection % floodSessions.Count];
                    await flooding.WriteScoreAsync(session, Board, Random.Shared.Next(100_000), ScoreOperator.BEST);
                    Interlocked.Increment(ref taken);
                }
                catch (ServerStatusException error) when (error.Status == HttpStatusCode.TooManyRequests)
                {
                    Interlocked.Increment(ref refused);
                }
            }
        })));
        var during = await WriteAsPlayers(players, seconds);
        await flood;

        Describe(report, "quiet", quiet);
        Describe(report, "flood", during);
        report["flood_connections"] = connections;
        report["flood_writes"] = taken + refused;
        report["flood_writes_taken"] = taken;
        report["flood_writes_refused"] = refused;
        if (during.Any(write => !write.Taken) || Median(during) > MaxSlowdown * Median(quiet))
            report.Fail($"A player's write was not taken during the flood, or their median took more than {MaxSlowdown} times as long.");
    }

    private static async Task<List<(bool Taken, double Ms)>> WriteAsPlayers(
        List<(AccountClient Client, Session Session)> players, int seconds)
    {
        var writes = new ConcurrentBag<(bool Taken, double Ms)>();
        await Task.WhenAll(players.Select(async player =>
        {
            for (int run = 0; run < seconds / Between.TotalSeconds; run++)
            {
                var clock = Stopwatch.StartNew();
                try
                {
                    await player.Client.WriteScoreAsync(player.Session, Board, 1000 + run, ScoreOperator.BEST);
                    writes.Add((true, clock.Elapsed.TotalMilliseconds));
                }
                catch (Exception error) when (error is ServerStatusException or HttpRequestException)
                {
                    writes.Add((false, clock.Elapsed.TotalMilliseconds));
                }

                await Task.Delay(Between);
            }
        }));
        return [.. writes];
    }

    private static void Describe(Report report, string phase, List<(bool Taken, double Ms)> writes)
    {
        var sorted = writes.Select(write => write.Ms).Order().ToList();
        report[$"{phase}_player_writes"] = writes.Count;
        report[$"{phase}_player_writes_taken"] = writes.Count(write => write.Taken);
        report[$"{phase}_player_median_ms"] = Math.Round(Median(writes), 2);
        report[$"{phase}_player_p90_ms"] = Math.Round(sorted[(int)((sorted.Count - 1) * 0.9)], 2);
    }

    private static double Median(List<(bool Taken, double Ms)> writes) =>
        writes.Select(write => write.Ms).Order().ElementAt(writes.Count / 2);
}
