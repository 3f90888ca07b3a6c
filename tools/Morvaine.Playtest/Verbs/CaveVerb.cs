/*
 * Flies one CaveSurvey per seed, in parallel, and reports each fault under its seed. The surveys'
 * measurements are then merged into the extremes and the total over all caves.
 */
namespace Morvaine.Playtest;

public sealed class CaveVerb : IVerb
{
    public string Usage => "cave [--seeds A-B] [--metres N]";

    public string Summary =>
        "Streams caves by passing their gates, and checks that they stay open and that their roofs and traps fit.";

    public void Run(Options options, Report report)
    {
        var metres = options.Number("metres", 2000);
        var caves = report.InParallel(options.Seeds("1-8"), seed =>
        {
            using var survey = new CaveSurvey(seed);
            survey.Fly(metres);
            survey.Faults.ForEach(fault => report.Fail($"seed {seed}: {fault}"));
            // The figures are copied out here because the survey is disposed when the seed is
            // done.
            return (survey.Narrowest, survey.TrapCount, survey.MostPieces, survey.RoofHeights);
        });
        report["caves"] = caves.Count;
        // Min and Max throw on an empty sequence of plain values, so with no caves only the count
        // is reported.
        if (caves.Count == 0)
            return;
        report["narrowest"] = caves.Min(cave => cave.Narrowest);
        report["traps"] = caves.Sum(cave => cave.TrapCount);
        report["mostLivePieces"] = caves.Max(cave => cave.MostPieces);
        report["roofHeights"] = new
        {
            Lowest = caves.Min(cave => cave.RoofHeights.Lowest),
            Highest = caves.Max(cave => cave.RoofHeights.Highest),
        };
    }
}
