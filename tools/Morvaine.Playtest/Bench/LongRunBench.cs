using SkiaSharp;

namespace Morvaine.Playtest;

/// <summary>One long run without a window: what its simulation costs, and whether anything grows on the way.</summary>
internal sealed class LongRunBench(int seed, float metres)
{
    private const float Near = 500;

    /// <summary>From here on every area draws its hardest values, so a world further on holds no more than this one.</summary>
    private const float Hardest = RankingConstants.START_DISTANCE_FOR_USE_MAX_VALUES;

    /// <summary>Cost and heap swing with the streaming, so each is taken over a stretch around its distance.</summary>
    private const float Stretch = 500;

    private const float MetresBetweenWeighings = 25;
    private const int FramesToADrawnOne = 4;

    // Made whole beforehand, so that it does not count as the game's growth.
    private readonly List<double> times = new((int)metres * 60);
    private int fullCollections;

    public void Measure(Dictionary<string, double> figures)
    {
        var empty = Figures.LiveHeap();
        using var game = Begin();
        var run = new PilotedRun(game.Host.Runtime);
        var near = HeapAround(Near, game, run) - empty;
        var far = HeapAround(metres, game, run) - empty;

        figures["sim_mean_ms"] = times.Average();
        figures["sim_p99_ms"] = times.Percentile(99);
        figures["sim_frames"] = times.Count;
        figures["sim_deaths"] = run.Deaths;
        figures["long_run_full_collections"] = fullCollections;
        figures["heap_near_mb"] = near / Figures.Megabyte;
        figures["heap_growth_run"] = far / near;
        (figures["cost_growth"], figures["sim_cost_growth"]) = CompareWithAYoungRun(run, game.Host, Near);

        // The world near the start is the easiest there is, so growth is told apart from a fuller world by a second young
        // run that is already past the hardest values.
        (figures["cost_growth_past_hardest"], figures["sim_cost_growth_past_hardest"]) =
            CompareWithAYoungRun(run, game.Host, Hardest + (Stretch / 2));
    }

    /// <returns>The old run's median cost over the young one's, of drawn frames and of frames without drawing.</returns>
    // The two runs take turns frame by frame, so whatever else the machine does slows both alike.
    private (double Drawn, double Simulated) CompareWithAYoungRun(PilotedRun old, HeadlessHost oldHost, float middle)
    {
        using var game = Begin();
        var young = new PilotedRun(game.Host.Runtime);
        while (young.Metres < middle - (Stretch / 2))
            young.Play(() => game.Host.Step());

        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var samples = new List<(PilotedRun Run, bool IsDrawn, double Milliseconds)>();
        for (var frame = 0; young.Metres < middle + (Stretch / 2); frame++)
        {
            var canvas = frame % FramesToADrawnOne == 0 ? surface.Canvas : null;
            foreach (var (run, host) in new[] { (young, game.Host), (old, oldHost) })
            {
                var sample = run.Play(() => host.Runtime.Frame(PilotedRun.FrameLength, canvas));
                if (run.WasRunning)
                    samples.Add((run, canvas is not null, sample.Milliseconds));
            }
        }

        var costs = samples.ToLookup(sample => (sample.Run, sample.IsDrawn), sample => sample.Milliseconds);
        return (costs[(old, true)].Median() / costs[(young, true)].Median(),
            costs[(old, false)].Median() / costs[(young, false)].Median());
    }

    private PlayedGame Begin()
    {
        var game = new PlayedGame(new PlayOptions { Host = new HeadlessOptions { Seed = seed } });
        game.Play();
        return game;
    }

    private double HeapAround(float middle, PlayedGame game, PilotedRun run)
    {
        var weights = new List<long>();
        for (var mark = middle - (Stretch / 2); mark <= middle + (Stretch / 2); mark += MetresBetweenWeighings)
        {
            PlayTo(mark, run, () => game.Host.Step());
            run.DismissPilot();
            weights.Add(Figures.LiveHeap());
        }

        return weights.Average();
    }

    private void PlayTo(float mark, PilotedRun run, Action frame)
    {
        var before = GC.CollectionCount(GC.MaxGeneration);
        while (run.Metres < mark)
            times.Add(run.Play(frame).Milliseconds);
        fullCollections += GC.CollectionCount(GC.MaxGeneration) - before;
    }
}
