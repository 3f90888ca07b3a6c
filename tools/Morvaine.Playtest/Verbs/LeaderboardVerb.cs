using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;
using Morvaine.Online;
using Morvaine.Protocol;
using Morvaine.Server;

namespace Morvaine.Playtest;

/// <summary>Times whole calls of the real client to a real server on loopback.</summary>
public sealed class LeaderboardVerb : IVerb
{
    private const int Season = 2024;
    private const int HighestScore = 80_000;
    private const int Calls = 200;
    private const double LimitMilliseconds = 20;

    public string Usage => "leaderboard [--records N]";

    public string Summary => "Times the top list and the own rank on a board of 100,000 records.";

    public void Run(Options options, Report report)
    {
        var folder = Directory.CreateTempSubdirectory("morvaine-board-");
        try
        {
            Measure(folder.FullName, options.Number("records", 100_000), report).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task Measure(string folder, int records, Report report)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder, Port = 0 });
        Fill(server.Services, records - 1);

        using var http = new HttpClient();
        using var client = new AccountClient(http, server.Address, ServerDefaults.ServerKey, default);
        var session = await client.AuthenticateDeviceAsync("the-measuring-device", create: true);

        // The last place is the slowest to rank.
        await client.WriteScoreAsync(session, $"global{Season}", 0, ScoreOperator.BEST);
        report["records"] = records;
        report["own_rank"] = (await OwnRecord())[0].Rank;
        await Time("top_list_ms", () => client.CallProcedureAsync(session, $"rpcgetglobalrecords{Season}"), report);
        await Time("own_rank_ms", OwnRecord, report);

        Task<LeaderboardRecord[]> OwnRecord() => client.ListAroundOwnerAsync(session, $"global{Season}", session.UserId, 1);
    }

    private static void Fill(IServiceProvider server, int players)
    {
        var accounts = server.GetRequiredService<AccountStore>();
        var leaderboards = server.GetRequiredService<LeaderboardStore>();
        var random = new Random(1);
        server.GetRequiredService<Database>().Transaction(() =>
        {
            for (var i = 0; i < players; i++)
            {
                var account = accounts.Create($"device-{i}", $"Player {i}");
                leaderboards.Write(Season, account.UserId, new ScoreWrite(random.Next(HighestScore), ScoreOperator.BEST));
            }

            return players;
        });
    }

    private static async Task Time(string name, Func<Task> call, Report report)
    {
        var times = new double[Calls];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            await call();
            times[i] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
        }

        Array.Sort(times);
        report[name] = new { Median = times[Calls / 2], P95 = times[Calls * 95 / 100], Worst = times[^1] };
        if (times[Calls / 2] >= LimitMilliseconds)
            report.Fail($"The median of {name} is not under {LimitMilliseconds}.");
    }
}
