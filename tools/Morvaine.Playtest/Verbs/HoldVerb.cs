using System.Diagnostics;
using Morvaine.Online;
using Morvaine.Protocol;

namespace Morvaine.Playtest;

/// <summary>
/// Many households that each hold their share of keep-alive connections, against a player from another household who asks
/// something once a second on a new connection and then opens its room connection: whether the server still serves it.
/// </summary>
public sealed class HoldVerb : IVerb
{
    private const double MinAnsweredShare = 0.9;
    private const int FirstHoldingHousehold = 10;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public string Usage => "hold [--server URL] [--addresses N] [--connections N] [--calls N]";

    public string Summary => "Holds many keep-alive connections from many addresses, and counts how often a player from elsewhere is answered.";

    public void Run(Options options, Report report)
    {
        var (addresses, connections, calls) =
            (options.Number("addresses", 100), options.Number("connections", 64), options.Number("calls", 30));
        if (addresses is < 1 or > 200 || connections is < 1 or > 128 || calls is < 1 or > 300)
            throw new UsageException("It takes 1 to 200 addresses of 1 to 128 connections each, and 1 to 300 calls.");

        SiegedServer.Run(options, server => RunAsync(server, addresses, connections, calls, report));
    }

    private static async Task RunAsync(Uri server, int addresses, int connections, int calls, Report report)
    {
        var held = Enumerable.Range(0, addresses)
            .SelectMany(address => Enumerable.Range(0, connections)
                .Select(_ => new KeptConnection(server, new Household(FirstHoldingHousehold + address))))
            .ToList();
        using var stop = new CancellationTokenSource();
        var holding = Task.WhenAll(held.Select(each => Task.Run(() => each.RunAsync(stop.Token))));

        // Until every connection is open or the server stops taking more.
        var settled = Stopwatch.StartNew();
        while (held.Count(each => each.IsOpen) < held.Count && settled.Elapsed < TimeSpan.FromSeconds(25))
            await Task.Delay(500);
        int open = held.Count(each => each.IsOpen);

        var (answered, delays) = await CallAsync(server, calls);
        bool welcomed = await IsWelcomedAsync(server);
        int openAtTheEnd = held.Count(each => each.IsOpen);
        stop.Cancel();
        await holding;

        delays.Sort();
        report["addresses"] = addresses;
        report["connections_per_address"] = connections;
        report["held_at_the_start"] = open;
        report["held_at_the_end"] = openAtTheEnd;
        report["closed_or_refused"] = held.Sum(each => each.Closed);
        report["calls"] = calls;
        report["answered"] = answered;
        report["answer_median_ms"] = delays.Count == 0 ? double.NaN : Math.Round(delays[delays.Count / 2], 2);
        report["room_connection_welcomed"] = welcomed;
        if (answered < calls * MinAnsweredShare || !welcomed)
            report.Fail($"The player was answered fewer than {MinAnsweredShare:P0} of its calls, or its room connection was not welcomed.");
    }

    /// <summary>A call a second, each on a new connection, as a game that has just started makes them.</summary>
    private static async Task<(int Answered, List<double> Delays)> CallAsync(Uri server, int calls)
    {
        var (answered, delays) = (0, new List<double>());
        for (int call = 0; call < calls; call++)
        {
            using var http = new HttpClient(new Household(1).Network()) { Timeout = Patience };
            var clock = Stopwatch.StartNew();
            try
            {
                using var reply = await http.GetAsync(new Uri(server, Routes.Country));
                if (reply.IsSuccessStatusCode)
                {
                    answered++;
                    delays.Add(clock.Elapsed.TotalMilliseconds);
                }
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
            }

            await Task.Delay(TimeSpan.FromSeconds(1));
        }

        return (answered, delays);
    }

    /// <summary>Whether the player's room connection is let in and told of the lobby.</summary>
    private static async Task<bool> IsWelcomedAsync(Uri server)
    {
        using var connection = new RoomConnection(server, ChurnVerb.Version, TimeSpan.FromSeconds(10), new Household(2).Network());
        connection.Send(new RoomRequest.JoinLobby());
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        try
        {
            await connection.Notices.ReadAsync(patience.Token);
            return !connection.Ended.IsCompleted;
        }
        catch (Exception error) when (error is OperationCanceledException or System.Threading.Channels.ChannelClosedException)
        {
            return false;
        }
    }
}
