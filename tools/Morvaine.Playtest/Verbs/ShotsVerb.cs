using System.Text.Json;
using Zor.TextLocalization;

namespace Morvaine.Playtest;

public sealed class ShotsVerb : IVerb
{
    public string Usage => "shots DIR [--language XX] [--size WxH] [--only NAME] [--set Section:Name=value]";

    public string Summary => "Saves a picture of every screen as TOUR-SHOT.png. --only takes tours, with commas between them.";

    public void Run(Options options, Report report)
    {
        var tours = Harness.OneOfEach<ITour>().ToDictionary(NameOf);
        var chosen = options.Text("only")?.Split(',') ?? [.. tours.Keys];
        if (chosen.Except(tours.Keys).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no tour {unknown}; there are {string.Join(", ", tours.Keys)}.");

        var asked = new PlayOptions
        {
            Language = options.Choice("language", LanguageCodes.EN),
            Host = new HeadlessOptions { ScreenSize = options.Size, Settings = options.Settings },
        };
        var folder = Directory.CreateDirectory(options.Argument(0)).FullName;
        var counts = report.InParallel(chosen, name =>
        {
            using var tourist = new Tourist(asked, Path.Combine(folder, $"{name}-"), report);
            tours[name].Walk(tourist);
            return tourist.ShotCount;
        });
        report["tours"] = counts.Count;
        report["shots"] = counts.Sum();
    }

    private static string NameOf(ITour tour) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(tour.GetType().Name.Replace("Tour", ""));
}
