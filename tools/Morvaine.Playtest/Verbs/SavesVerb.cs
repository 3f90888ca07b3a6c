using System.Diagnostics;
using SimpleSaveLoad;
using Zor.SaveSystem;

namespace Morvaine.Playtest;

public sealed class SavesVerb : IVerb
{
    private const int Folders = 4;
    private const int SliderFrames = 600;

    public string Usage => "saves [--kills N] [--victim DIR]";

    public string Summary => "Kills a saving process at random moments and checks every record; times a slider's saves.";

    public void Run(Options options, Report report)
    {
        if (options.Text("victim") is { } folder)
        {
            SaveUntilKilled(folder);
            return;
        }

        var kills = options.Number("kills", 20);
        var shares = Enumerable.Range(0, Folders).Select(index => (kills + index) / Folders);
        var results = report.InParallel(shares, KillRepeatedly).SelectMany(share => share).ToList();
        report["kills"] = kills;
        report["found_whole"] = results.Count;
        report["killed_mid_write"] = results.Count(wasWriting => wasWriting);
        TimeSlider(report);
    }

    private static void SaveUntilKilled(string folder)
    {
        // The input closes if the killer dies first.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        using var game = StateOnlyGame.Start(new HeadlessOptions { DataFolder = folder });
        while (!orphaned.IsCompleted)
            Console.WriteLine(SaveRounds.SaveNext());
    }

    /// <returns>For each kill, whether it cut a write short.</returns>
    private static List<bool> KillRepeatedly(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("morvaine-saves-");
        try
        {
            using (StateOnlyGame.Start(new HeadlessOptions { DataFolder = folder.FullName }))
                SaveRounds.SaveNext();
            return [.. Enumerable.Range(0, kills).Select(_ => KillOnce(folder))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool KillOnce(DirectoryInfo folder)
    {
        var started = DateTime.UtcNow;
        string[] arguments = [typeof(SavesVerb).Assembly.Location, "saves", "--victim", folder.FullName];
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;

        // One kill in four is aimed at the start-up, which rewrites the records too.
        var isEarly = Random.Shared.Next(4) == 0;
        var confirmed = isEarly ? "" : victim.StandardOutput.ReadLine() + "\n";
        Thread.Sleep(Random.Shared.Next(isEarly ? 400 : 60));
        if (victim.HasExited)
            throw new InvalidOperationException("The saving process ended by itself.");
        victim.Kill();
        confirmed += victim.StandardOutput.ReadToEnd();
        victim.WaitForExit();

        SaveRounds.Check(folder.FullName, confirmed.Split('\n').Max(line => int.TryParse(line, out var round) ? round : 0));
        return folder.GetFiles("*.new").Any(file => file.LastWriteTimeUtc > started);
    }

    private static void TimeSlider(Report report)
    {
        using var game = StateOnlyGame.Start();
        var settings = DefaultDataControl.Instance;
        var (path, content) = (DataFolder.PathOf("probe"), RecordWriter.Write(settings.DEFAULT_DATA));
        report["save_in_frame_us"] = TimeOncePerFrame(frame => settings.SetCameraZoom(5 + (3f * frame / SliderFrames)));
        report["write_to_disk_us"] = TimeOncePerFrame(_ => SafeFile.Write(path, content));
    }

    private static object TimeOncePerFrame(Action<int> work)
    {
        var times = new int[SliderFrames];
        for (var frame = 0; frame < SliderFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            work(frame);
            times[frame] = (int)Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            Thread.Sleep(16);
        }

        Array.Sort(times);
        return new { Median = times[SliderFrames / 2], P99 = times[SliderFrames * 99 / 100], Worst = times[^1] };
    }
}
