using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;
using Morvaine.Online;
using Morvaine.Protocol;
using Morvaine.Server;

namespace Morvaine.Playtest;

/// <summary>
/// Times whole calls of the real client to a real server on loopback, and checks what they answer against the board that was
/// written.
/// </summary>
public sealed class LeaderboardVerb : IVerb
{
    private const int Season = 2024;
    private const int HighestScore = 80_000;
    private const int Calls = 200;
    private const int RanksChecked = 8;
    private const double LimitMilliseconds = 20;
    private const string Board = "global";

    public string Usage => "leaderboard [--records N]";

    public string Summary => "Times the top list and the own rank on a board of 100,000 records, and checks both.";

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
        var board = Fill(server.Services, records - 1);

        using var http = new HttpClient();
        using var client = new AccountClient(http, server.Address, ServerDefaults.ServerKey, default);
        var session = await client.AuthenticateDeviceAsync("the-measuring-device", create: true);

        // The last place is the slowest to rank.
        await client.WriteScoreAsync(session, $"{Board}{Season}", 0, ScoreOperator.BEST);
        var own = await client.GetAccountAsync(session);
        board.Add(session.UserId, own.DisplayName is "" ? own.Username : own.DisplayName, 0);
        report["records"] = records;

        var ownRank = (await OwnRecord())[0].Rank;
        report["own_rank"] = ownRank;
        if (ownRank != board.RankOf(board.Count - 1))
            report.Fail($"The own rank is {ownRank}, where the board puts it at {board.RankOf(board.Count - 1)}.");
        await CheckRanks(client, session, board, report);

        var top = RootLB.Parse(await client.CallProcedureAsync(session, $"rpcgetglobalrecords{Season}"));
        report["top_list"] = top.displayNames.Zip(top.ownerRecords, (name, record) => $"{name} {record.score}").ToList();
        CheckTopList(top, board, report);

        await Time("top_list_ms", () => client.CallProcedureAsync(session, $"rpcgetglobalrecords{Season}"), report);
        await Time("own_rank_ms", OwnRecord, report);

        Task<LeaderboardRecord[]> OwnRecord() => client.ListAroundOwnerAsync(session, $"{Board}{Season}", session.UserId, 1);
    }

    /// <summary>Ranks of players spread along the board, with every tie in the order the scores were reached.</summary>
    private static async Task CheckRanks(AccountClient client, Session session, WrittenBoard board, Report report)
    {
        var wrong = new List<string>();
        for (var i = 0; i < RanksChecked; i++)
        {
            var player = (board.Count - 1) * i / RanksChecked;
            var answer = await client.ListAroundOwnerAsync(session, $"{Board}{Season}", board[player].UserId, 1);
            var expected = board.RankOf(player);
            if (answer is not [{ } record] || record.Rank != expected || record.Score != board[player].Score)
                wrong.Add($"{board[player].Name} at {expected} with {board[player].Score}");
        }

        report["ranks_checked"] = RanksChecked + 1;
        if (wrong.Count > 0)
            report.Fail($"Wrongly ranked: {string.Join(", ", wrong)}.");
    }

    private static void CheckTopList(RootLB top, WrittenBoard board, Report report)
    {
        var expected = board.Best(AccountLimits.TopListLength);
        var names = expected.ConvertAll(player => player.Name);
        var scores = expected.ConvertAll(player => player.Score);
        var ranks = Enumerable.Range(1, expected.Count);
        if (!top.displayNames.SequenceEqual(names)
            || !top.ownerRecords.Select(record => (long)record.score).SequenceEqual(scores)
            || !top.ownerRecords.Select(record => record.rank).SequenceEqual(ranks))
            report.Fail($"The top list is not the board's best {expected.Count}, which begins with {names[0]} {scores[0]}.");
    }

    private static WrittenBoard Fill(IServiceProvider server, int players)
    {
        var accounts = server.GetRequiredService<AccountStore>();
        var leaderboards = server.GetRequiredService<LeaderboardStore>();
        var random = new Random(1);
        return server.GetRequiredService<Database>().Transaction(() =>
        {
            var board = new WrittenBoard();
            for (var i = 0; i < players; i++)
            {
                var account = accounts.Create($"device-{i}", $"Player {i}");
                var score = random.Next(HighestScore);
                leaderboards.Write(Season, account.UserId, new ScoreWrite(score, ScoreOperator.BEST));
                board.Add(account.UserId, account.DisplayName, score);
            }

            return board;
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
