namespace Morvaine.Desktop.Tests;

/// <summary>
/// A game in the real window, in the test's own process, on an X server of its own. Tests that use one belong to the
/// collection <see cref="VirtualDisplay.InProcess"/>, because SDL has one video system to a process.
/// </summary>
internal sealed class TestWindow : IDisposable
{
    private const int MostFramesToWait = 2000;

    private readonly VirtualDisplay display = new();
    private readonly TempFolder data = new();

    public TestWindow(IGame game)
    {
        display.UseInThisProcess();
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
}
