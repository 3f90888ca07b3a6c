using Multiplayer;

namespace Morvaine.Playtest;

public sealed class RaceVerb : IVerb
{
    public string Usage =>
        "race [--players N] [--seed S] [--delay-ms D] [--drop master|other] [--stall master|other [--for S]] [--quit master|other]"
        + " [--cheat finish|teleport|votes|targets] [--metres M] [--limit SECONDS] [--set Section:Name=value]";

    public string Summary =>
        "Races whole games through a real server, twice (once when a player drops, stalls, quits or cheats), and checks tracks,"
        + " barriers, results and pot.";

    public void Run(Options options, Report report)
    {
        var players = options.Number("players", 2);
        var distanceIndex = MPConstants.RACE_DISTANCES.IndexOf(options.Number("metres", MPConstants.RACE_DISTANCES[0]));
        if (!MPConstants.PLAYERS.Contains(players) || distanceIndex < 0)
            throw new UsageException("A race has 2, 3 or 4 players, and 100, 150 or 200 metres.");

        var (drop, limit) = (options.Choice("drop", Dropout.None), options.Number("limit", 180.0));
        var host = new HeadlessOptions { Seed = options.Number("seed", 1), Settings = options.Settings };
        using var rig = new RaceRig(players, host, TimeSpan.FromMilliseconds(options.Number("delay-ms", 0)));
        var trial = new RaceTrial(rig.Party, rig.Party.Hardest(distanceIndex))
        {
            Drop = drop,
            Stall = options.Choice("stall", Dropout.None),
            StallFor = options.Has("for") ? options.Number("for", 0.0) : null,
            Quit = options.Choice("quit", Dropout.None),
            Cheat = options.Choice("cheat", Cheat.None),
            TimeLimit = limit,
        };
        report["races"] = trial.Run();

        // The players share one address, as a household does, and a game's own traffic must never meet a limit.
        foreach (var refusal in rig.ServerWarnings.Where(line => line.StartsWith("Refused", StringComparison.Ordinal)))
            report.Fail($"The server's limits refused the games: {refusal}");
    }
}
