/*
 * Measures speed and memory part by part into one dictionary of figures, which is then rounded,
 * reported and held against the targets. The run, scene and physics parts are measured in this
 * process. The others need a virtual display, and for the window parts Visit starts this same
 * program again with --visit, so that Run takes its short branch there and prints figures for the
 * parent to read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Morvaine.Desktop;

namespace Morvaine.Playtest;

public sealed class BenchVerb : IVerb
{
    /// <summary>
    /// Upper limits: a figure equal to its limit still passes. A key that was not measured counts
    /// as 0 and so is not listed as missed.
    /// </summary>
    private static readonly (string Key, double Most)[] Targets =
    [
        ("sim_mean_ms", 0.25), ("sim_p99_ms", 1), ("alloc_bytes_per_frame", 2048), ("full_collections", 0),
        ("long_run_full_collections", 0), ("frame_ratio", 4), ("cost_growth", 1.1), ("heap_growth", 1.1),
        ("first_frame_ms", 1500), ("rss_mb", 300),
    ];

    /// <summary>
    /// All must stay first, because Run skips it by dropping the first value.
    /// </summary>
    private enum Part
    {
        All,
        Run,
        Scenes,
        Physics,
        Start,
        Window,
        OpenGl,
    }

    public string Usage => "bench [--only run|scenes|physics|start|window|opengl] [--seed N] [--metres N] [--visit DIR]";

    public string Summary => "Measures speed and memory, and lists the targets that were missed. Needs Xvfb and a quiet machine.";

    public void Run(Options options, Report report)
    {
        var only = options.Choice("only", Part.All);
        // The child's side of Visit: it measures the window in the given folder and reports only
        // that, with no targets.
        if (options.Text("visit") is { } folder)
        {
            using var visit = new WindowBench(folder, only == Part.OpenGl ? RendererChoice.OpenGl : RendererChoice.Automatic);
            report["renderer"] = visit.Renderer;
            report["figures"] = visit.Measure();
            return;
        }

        var figures = new Dictionary<string, double>();
        var loads = new List<double>();
        foreach (var part in only == Part.All ? Enum.GetValues<Part>()[1..] : [only])
        {
            Console.Error.WriteLine($"Measuring: {part}");
            Measure(part, options, figures, report);
            if (OperatingSystem.IsLinux())
                loads.Add(double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0]));
        }

        // Both figures exist only when the run and scene parts have been measured, so the worse of
        // them is taken only for a full bench.
        if (only == Part.All)
            figures["heap_growth"] = Math.Max(figures["heap_growth_run"], figures["heap_growth_scenes"]);
        // Small values keep three decimals and others none: 0.2537 becomes 0.254 and 1480.6
        // becomes 1481. The targets are compared with the unrounded figures.
        foreach (var (key, value) in figures)
            report[key] = Math.Round(value, value < 10 ? 3 : 0);
        report["load_averages"] = loads;
        report["missed"] = Targets.Where(target => figures.GetValueOrDefault(target.Key) > target.Most).Select(miss => miss.Key);
    }

    private static void Measure(Part part, Options options, Dictionary<string, double> figures, Report report)
    {
        if (part == Part.Run)
            new LongRunBench(options.Number("seed", 1), options.Number("metres", 10_000f)).Measure(figures);
        else if (part == Part.Scenes)
            SceneLoadBench.Measure(figures);
        else if (part == Part.Physics)
            PhysicsBench.Measure(figures);
        else
            MeasureOnADisplay(part, figures, report);
    }

    /// <summary>
    /// Takes the start, window and OpenGL parts. The temporary folder goes even when a measurement
    /// throws.
    /// </summary>
    private static void MeasureOnADisplay(Part part, Dictionary<string, double> figures, Report report)
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("morvaine-bench-");
        try
        {
            if (part == Part.Start)
                StartBench.Measure(display, folder.FullName, figures);
            else
                Visit(part, display, folder.FullName, figures, report);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Visit(Part part, VirtualDisplay display, string folder, Dictionary<string, double> figures, Report report)
    {
        // A player who has been here today goes from the splash straight to the start menu.
        using (var earlier = new PlayedGame(new PlayOptions { Host = new() { DataFolder = folder, Now = DateTimeOffset.Now } }))
            earlier.ReachStartMenu();

        // The earlier game has been disposed by now, so its save is in the folder before the child
        // opens it.
        using var visit = display.Start("Morvaine.Playtest", "bench", "--only", $"{part}", "--visit", folder);
        // Error output is drained while standard output is read; otherwise a full pipe could block
        // the child and leave both waiting.
        var log = visit.StandardError.ReadToEndAsync();
        var output = visit.StandardOutput.ReadToEnd();
        visit.WaitForExit();
        if (visit.ExitCode != 0)
            throw new InvalidOperationException($"The visit failed: {output}{log.Result}");

        var found = JsonNode.Parse(output)!;
        // The prefix keeps the OpenGL figures from overwriting the window's in the shared
        // dictionary. No target has it, so they are reported but not judged.
        var prefix = part == Part.OpenGl ? "opengl_" : "";
        report[prefix + "renderer"] = (string?)found["renderer"];
        foreach (var (key, value) in found["figures"].Deserialize<Dictionary<string, double>>()!)
            figures[prefix + key] = value;
    }
}
