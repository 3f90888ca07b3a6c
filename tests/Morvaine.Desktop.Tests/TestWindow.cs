using System.Runtime.InteropServices;

namespace Morvaine.Desktop.Tests;

/// <summary>
/// A game in the real window, in the test's own process, on an X server of its own. Tests that use one belong to the
/// collection "The window", because SDL has one video system to a process.
/// </summary>
internal sealed class TestWindow : IDisposable
{
    private const int MostFramesToWait = 2000;

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public TestWindow(IGame game)
    {
        SetNativeVariable("DISPLAY", display.Name, 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        Game = new WindowedGame(game, CommandLine.Parse(["--data-dir", data.Path, "--Window:Renderer=Raster"]));
    }

    public WindowedGame Game { get; }

    /// <summary>Sends real input, in the words of xdotool, and plays frames of the given length until the game sees it.</summary>
    public void Expect(string input, Func<bool> isSeen, double frameLength = 0.01)
    {
        display.Send(input);
        for (var frames = 0; !isSeen(); frames++)
        {
            Assert.True(frames < MostFramesToWait, $"The game never saw: {input}");
            Thread.Sleep(1);
            Game.Frame(frameLength);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
        data.Dispose();
    }

    // .NET keeps its own copy of the environment, which the X library does not read.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
