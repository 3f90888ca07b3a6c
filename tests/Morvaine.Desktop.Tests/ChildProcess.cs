/*
 * Runs a program for a test and gathers both its output streams line by line into one queue, which
 * handlers fill in the background while the test polls it. A test starts it, waits for a condition
 * on its output or screen, and then ends it or awaits its end; disposing kills whatever still
 * runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Morvaine.Desktop.Tests;

/// <summary>A program on a display of the test's choosing, or on none. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;

    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Otherwise a developer's own Wayland session could be picked over the display given here.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Lines { get; } = new();

    public static ChildProcess Game(string? display, params string[] arguments) =>
        new(display, "dotnet", [typeof(WindowedGame).Assembly.Location, .. arguments]);

    public void Await(Func<bool> condition)
    {
        // The condition is tested before the exit, so output left by an ended program still
        // counts.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience && !process.HasExited, $"Waited in vain. Output:\n{string.Join('\n', Lines)}");
    }

    public int AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        // The wait with a timeout can return before the last output is handled; this one also
        // waits for both streams to end.
        process.WaitForExit();
        return process.ExitCode;
    }

    public int Terminate()
    {
        // Sends SIGTERM, which a program can answer by closing in order, unlike the SIGKILL of
        // Dispose.
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        return AwaitExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            Lines.Enqueue(line.Data);
    }
}
