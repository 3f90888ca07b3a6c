/*
 * Lets the bot play one game per seed, in parallel, and gathers how each went. Every seed has its
 * own game and bot, and they share only the options read beforehand. Deaths are merely counted; a
 * game fails the report when it got stuck or the cube left the view.
 */
namespace Morvaine.Playtest;

public sealed class BotVerb : IVerb
{
    private enum Mode
    {
        Run,
        Ten,
        Bird,
    }

    public string Usage =>
        "bot [--mode run|ten|bird] [--sight full|screen] [--seeds A-B] [--metres N] [--fps F] [--ground water|wall-gun] [--eyes] [--verbose]";

    public string Summary =>
        "Plays a mode by the keys alone, with the eyes off unless asked, and fails where it is stuck or the cube leaves the view. " +
        "With --sight screen it plans only with what is on screen.";

    public void Run(Options options, Report report)
    {
        var mode = options.Choice("mode", Mode.Run) switch
        {
            Mode.Ten => GameType.TEN_X_CHALLENGE,
            Mode.Bird => GameType.TRELK_BIRD,
            _ => GameType.RUN,
        };
        var sight = options.Choice("sight", Sight.Full);
        var metres = options.Number("metres", 500f);
        var host = new HeadlessOptions { FramesPerSecond = options.Number("fps", 60.0), Settings = Switches(options) };
        // The seed is written into the result, so that a failure can be traced and played again.
        var results = report.InParallel(options.Seeds(), seed =>
        {
            using var game = new PlayedGame(new PlayOptions { Host = host with { Seed = seed } });
            var diary = options.Has("verbose") ? Console.Error : TextWriter.Null;
            var bot = new Bot(game, mode, sight) { Diary = death => diary.WriteLine($"seed {seed}: {death}") };
            return bot.Play(metres) with { Seed = seed };
        });

        // Adds up each cause over all games: 2 in one and 3 in another are reported as 5.
        report["deaths"] = results.SelectMany(result => result.Deaths).GroupBy(cause => cause.Key)
            .ToDictionary(cause => cause.Key, cause => cause.Sum(count => count.Value));
        report["games"] = results;
        foreach (var result in results.Where(result => result.Stuck is not null))
            report.Fail($"seed {result.Seed}: stuck {result.Stuck}");
        foreach (var result in results.Where(result => result.OffScreen is not null))
            report.Fail($"seed {result.Seed}: the cube left the view {result.OffScreen}");
    }

    private static Dictionary<string, string?> Switches(Options options)
    {
        // The setting disables eyes, so the flag is negated: without --eyes it is "True".
        var switches = new Dictionary<string, string?> { ["World:DisableEye"] = $"{!options.Has("eyes")}" };
        if (options.Text("ground") is { } ground)
        {
            // Hyphens become underscores and case is ignored, so wall-gun matches a name such as
            // WALL_GUN. The enum's own spelling is passed on, and an unknown name ends as a usage
            // error.
            switches["World:Ground"] = Enum.TryParse(ground.Replace('-', '_'), ignoreCase: true, out GroundType kind)
                ? $"{kind}"
                : throw new UsageException($"There is no ground {ground}.");
        }

        return switches;
    }
}
