/*
 * Launches the desktop game five times, one after another, and records the median and the slowest
 * time until its error output announces the first frame.
 */
using System.Diagnostics;

namespace Morvaine.Playtest;

/// <summary>Starts the built game as a player does, and times it from outside until it reports its first frame.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static void Measure(VirtualDisplay display, string dataFolder, Dictionary<string, double> figures)
    {
        var times = Enumerable.Range(0, Starts).Select(_ => Start(display, dataFolder)).ToList();
        figures["first_frame_ms"] = times.Median();
        figures["first_frame_slowest_ms"] = times.Max();
    }

    private static double Start(VirtualDisplay display, string dataFolder)
    {
        string[] arguments = ["--data-dir", dataFolder, $"--Server:LocalPort={VirtualDisplay.FreePort()}"];
        // Started before the process is, so the time includes loading the .NET runtime.
        var watch = Stopwatch.StartNew();
        using var game = display.Start("Morvaine.Desktop", arguments);
        try
        {
            var last = "";
            // The last line read is kept, so that if the output ends early the exception can quote
            // it.
            while (!last.Contains("First frame after"))
                last = game.StandardError.ReadLine() ?? throw new InvalidOperationException($"The game ended: {last}");
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Every start uses the same data folder, so this game must be gone before the next
            // begins.
            game.Kill();
            game.WaitForExit();
        }
    }
}
