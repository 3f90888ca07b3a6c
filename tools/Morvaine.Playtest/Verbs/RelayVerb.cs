using System.Diagnostics;
using Morvaine.Protocol;
using Morvaine.Server;

namespace Morvaine.Playtest;

/// <summary>The server and all its clients share this process, so a delay covers both ends' work and both sockets.</summary>
public sealed class RelayVerb : IVerb
{
    private const int RoomSize = 4;
    private const int UpdatesPerSecond = 20;
    private const double DelayLimitMs = 25;

    // While the code is still being compiled, messages are checked but their delays are reported apart.
    private const int WarmUpSeconds = 3;

    public string Usage => "relay [--rooms N] [--seconds S]";

    public string Summary => "Loads the room service on loopback with full rooms, and measures loss, order and delay.";

    public void Run(Options options, Report report)
    {
        var (rooms, seconds) = (options.Number("rooms", 100), options.Number("seconds", 10));
        if (rooms is < 1 or > 1000 || seconds is < 1 or > 120)
            throw new UsageException("It takes 1 to 1000 rooms and 1 to 120 seconds.");

        var folder = Directory.CreateTempSubdirectory("morvaine-relay-");
        try
        {
            RunAsync(folder.FullName, rooms, seconds, report).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task RunAsync(string folder, int roomCount, int seconds, Report report)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { Port = 0, DataFolder = folder });
        var clock = new Stopwatch();
        var rooms = new List<RelayPlayer[]>();
        while (rooms.Count < roomCount)
            rooms.Add(await FillRoomAsync(server.Address, rooms.Count, clock));
        var players = rooms.SelectMany(room => room).ToList();
        var listening = Task.WhenAll(players.Select(player => player.ListenAsync()));

        var updates = (WarmUpSeconds + seconds) * UpdatesPerSecond;
        var expected = players.Count * ((updates * (RoomSize - 1)) + (updates / RelayPlayer.UpdatesPerVote * RoomSize));
        var cpuBefore = Environment.CpuUsage.TotalTime;
        await Task.Factory.StartNew(
            () =>
            {
                SendAll(players, updates, clock);
                SpinWait.SpinUntil(() => players.Sum(player => player.Received) >= expected, TimeSpan.FromSeconds(10));
            },
            TaskCreationOptions.LongRunning);
        var coresUsed = (Environment.CpuUsage.TotalTime - cpuBefore) / clock.Elapsed;
        players.ForEach(player => player.Dispose());
        await listening;

        report["rooms"] = roomCount;
        report["seconds"] = seconds;
        report["cores_used"] = Math.Round(coresUsed, 2);
        ReportDelivery(rooms, expected, report);
        ReportDelays(players, report);
    }

    /// <summary>Each room is a household, behind an address of its own.</summary>
    private static async Task<RelayPlayer[]> FillRoomAsync(Uri server, int number, Stopwatch clock)
    {
        var (name, home) = ($"Room {number}", new Household(number));
        var room = Enumerable.Range(0, RoomSize).Select(_ => new RelayPlayer(server, home, clock)).ToArray();
        var options = new RoomOptions(name, RoomSize, new Dictionary<string, string>(), []);
        await room[0].EnterAsync(new RoomRequest.Create("Host", options));
        await Task.WhenAll(room.Skip(1).Select(guest => guest.EnterAsync(new RoomRequest.Join("Guest", name))));
        return room;
    }

    /// <summary>The players take turns evenly, as unrelated machines would.</summary>
    private static void SendAll(List<RelayPlayer> players, int updates, Stopwatch clock)
    {
        clock.Start();
        for (var turn = 0; turn < updates * players.Count; turn++)
        {
            while (clock.Elapsed.TotalSeconds < (double)turn / players.Count / UpdatesPerSecond)
                Thread.Sleep(1);
            players[turn % players.Count].Send((turn / players.Count) + 1);
        }
    }

    private static void ReportDelivery(List<RelayPlayer[]> rooms, int expected, Report report)
    {
        var received = rooms.Sum(room => room.Sum(player => player.Received));
        var outOfOrder = rooms.Sum(room => room.Sum(player => player.OutOfOrder));
        var disagreeing = rooms.Count(room => room.Any(player => !player.Votes.SequenceEqual(room[0].Votes)));
        report["delivered"] = received;
        report["lost"] = expected - received;
        report["out_of_order"] = outOfOrder;
        report["rooms_with_two_orders"] = disagreeing;
        if (received != expected || outOfOrder > 0 || disagreeing > 0)
            report.Fail("Messages were lost or reordered.");
    }

    private static void ReportDelays(List<RelayPlayer> players, Report report)
    {
        var delays = players.SelectMany(player => player.Delays)
            .ToLookup(each => each.SentAt >= WarmUpSeconds, each => each.Delay);
        var (warm, cold) = (delays[true].Order().ToList(), delays[false].Order().ToList());
        report["median_ms"] = PercentileMs(warm, 0.5);
        report["p99_ms"] = PercentileMs(warm, 0.99);
        report["max_ms"] = PercentileMs(warm, 1);
        report["warm_up_p99_ms"] = PercentileMs(cold, 0.99);
        if (!(PercentileMs(warm, 0.99) < DelayLimitMs))
            report.Fail($"The 99th percentile of delay is not under {DelayLimitMs} ms.");
    }

    private static double PercentileMs(List<double> sorted, double share) =>
        sorted.Count == 0 ? double.NaN : Math.Round(sorted[(int)((sorted.Count - 1) * share)] * 1000, 2);
}
