/*
 * Walks each chosen tour in each chosen language and reports how many walks and shots there were
 * and the smallest text seen. Options are checked first, then every language and tour pair gets
 * its own Tourist, while the tours and the text sizes are shared between walks.
 */
using System.Text.Json;
using Zor.TextLocalization;

namespace Morvaine.Playtest;

public sealed class ShotsVerb : IVerb
{
    public string Usage =>
        "shots DIR [--language XX|all] [--size WxH] [--only NAME] [--no-pictures] [--set Section:Name=value]";

    public string Summary =>
        "Saves a picture of every screen as TOUR-SHOT.png (XX-TOUR-SHOT.png for all languages), checks its texts and "
        + "measures the smallest. "
        + "--only takes tours, with commas between them.";

    public void Run(Options options, Report report)
    {
        // Two tours with the same derived name would throw here.
        var tours = Harness.OneOfEach<ITour>().ToDictionary(NameOf);
        var chosen = options.Text("only")?.Split(',') ?? [.. tours.Keys];
        // Names must match exactly, so a space after a comma makes a name unknown. This stops the
        // run before the folder is created.
        if (chosen.Except(tours.Keys).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no tour {unknown}; there are {string.Join(", ", tours.Keys)}.");

        var isEveryLanguage = options.Text("language") == "all";
        // For "all", the range drops the enum's lowest value.
        var languages = isEveryLanguage ? Enum.GetValues<LanguageCodes>()[1..] : [options.Choice("language", LanguageCodes.EN)];
        var host = new HeadlessOptions { ScreenSize = options.Size, Settings = options.Settings };
        var folder = Directory.CreateDirectory(options.Argument(0)).FullName;
        var sizes = new TextSizes();
        var counts = report.InParallel(languages.SelectMany(language => chosen.Select(name => (language, name))), walk =>
        {
            // The language keeps walks of one tour from sharing file names, as in EN-main-menu-
            // against main-menu-.
            var prefix = Path.Combine(folder, isEveryLanguage ? $"{walk.language}-{walk.name}-" : $"{walk.name}-");
            using var tourist = new Tourist(new PlayOptions { Language = walk.language, Host = host }, prefix, report)
            {
                TakesPictures = !options.Has("no-pictures"),
                TextSizes = sizes,
            };
            // One tour object serves all languages, so a tour should keep no state of its walk.
            tours[walk.name].Walk(tourist);
            return tourist.ShotCount;
        });
        report["tours"] = counts.Count;
        report["shots"] = counts.Sum();
        report["smallest_text_pixels"] = MathF.Round(sizes.SmallestPixels, 1);
        report["smallest_text"] = sizes.Where;
    }

    /// <summary>
    /// MainMenuTour becomes main-menu, the form that --only expects.
    /// </summary>
    private static string NameOf(ITour tour) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(tour.GetType().Name.Replace("Tour", ""));
}
