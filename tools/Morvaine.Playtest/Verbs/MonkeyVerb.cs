namespace Morvaine.Playtest;

public sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey [--seeds A-B] [--actions N] [--verbose] [--shots DIR]";

    public string Summary => "Works the real screens at random, and fails on whatever a player would call broken.";

    public void Run(Options options, Report report)
    {
        var actions = options.Number("actions", 2000);
        var results = report.InParallel(options.Seeds("1-20"), seed =>
        {
            using var monkey = new Monkey(seed) { Diary = options.Has("verbose") ? Console.Error.WriteLine : null };
            var result = monkey.Play(actions);
            if (result.Fault is null)
                return result;
            Console.Error.WriteLine($"seed {seed}, {new MonkeyCast(seed)}:\n{result.LastActions}\n{result.Fault}\n");
            report.Fail($"seed {seed}, action {result.Actions}: {result.Fault.Message}");
            if (options.Text("shots") is { } folder)
                monkey.Shoot(Path.Join(Directory.CreateDirectory(folder).FullName, $"monkey-{seed}.png"));
            return result;
        });

        report["actions"] = results.Sum(result => result.Actions);
        report["scenes"] = Tally(results.SelectMany(result => result.Scenes));
        report["menus"] = Tally(results.SelectMany(result => result.Menus));
        report["missed"] = Enum.GetValues<Menus>().Except([Menus.NONE, .. results.SelectMany(result => result.Menus)]);
    }

    /// <summary>How many seeds got to each place.</summary>
    private static Dictionary<T, int> Tally<T>(IEnumerable<T> visits)
        where T : struct, Enum => visits.Order().CountBy(place => place).ToDictionary();
}
