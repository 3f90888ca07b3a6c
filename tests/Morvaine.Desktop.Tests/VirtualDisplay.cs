using System.Runtime.InteropServices;

namespace Morvaine.Desktop.Tests;

/// <summary>An X server of the test's own, whose screen is a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>The tests that open a window in the test process itself, which has but one display at a time.</summary>
    public const string InProcess = "The window";

    private const int Width = 1280;
    private const int Height = 720;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        server = new(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path);
        server.Await(() => server.Lines.Any(IsNumber));
        Name = ":" + server.Lines.First(IsNumber);

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    public string Name { get; }

    /// <summary>Row by row, as 0xRRGGBB.</summary>
    public int[] Pixels()
    {
        var file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        return [.. MemoryMarshal.Cast<byte, int>(file.AsSpan(^(Width * Height * 4)..)).ToArray()
            .Select(pixel => pixel & 0xFFFFFF)];
    }

    /// <summary>Real input, in the words of xdotool.</summary>
    public void Send(string commands)
    {
        using var tool = new ChildProcess(Name, "xdotool", commands.Split(' '));
        Assert.Equal(0, tool.AwaitExit());
    }

    /// <summary>The top window at a point: the pointer goes there to ask.</summary>
    public string WindowAt(int x, int y)
    {
        using var tool = new ChildProcess(Name, "xdotool", "mousemove", $"{x}", $"{y}", "getmouselocation", "--shell");
        Assert.Equal(0, tool.AwaitExit());
        return tool.Lines.Single(line => line.StartsWith("WINDOW=", StringComparison.Ordinal))["WINDOW=".Length..];
    }

    /// <summary>Makes windows that this process opens from now on appear here.</summary>
    public void UseInThisProcess()
    {
        SetNativeVariable("DISPLAY", Name, 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    // .NET keeps its own copy of the environment, which the X library does not read.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
