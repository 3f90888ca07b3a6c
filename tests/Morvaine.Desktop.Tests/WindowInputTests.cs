namespace Morvaine.Desktop.Tests;

[Collection(VirtualDisplay.InProcess)]
public sealed class WindowInputTests
{
    [LinuxTheory]
    [InlineData("a", Key.A)]
    [InlineData("Right", Key.Right)]
    public void KeysTheMouseAndResizingReachTheGame(string keyName, Key key)
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        display.UseInThisProcess();
        using var game = new WindowedGame(new NoGame(), CommandLine.Parse(["--data-dir", data.Path, "--Window:Renderer=Raster"]));

        Expect(
            "mousemove 300 200 mousedown 1", () => Input.Fingers is [{ Phase: FingerPhase.Began, Position: { X: 300, Y: 200 } }]);
        Expect("mousemove 400 250", () => Input.Fingers is [{ Phase: FingerPhase.Moved, Position: { X: 400, Y: 250 } }]);
        Expect("mouseup 1", () => Input.Fingers is [{ Phase: FingerPhase.Ended }]);
        Expect($"keydown {keyName}", () => Input.WasPressed(key) && Input.IsHeld(key));
        Expect($"keyup {keyName}", () => !Input.IsHeld(key));
        Expect("search --name Morvaine windowsize 800 600", () => Screen.Size == new Vector2(800, 600));

        void Expect(string input, Func<bool> isSeen)
        {
            display.Send(input);
            for (var frames = 0; !isSeen(); frames++)
            {
                Assert.True(frames < 2000, $"The game never saw: {input}");
                Thread.Sleep(5);
                game.Frame(0.01);
            }
        }
    }

    private sealed class NoGame : IGame
    {
        public void SetUp()
        {
        }

        public Node[] BuildScene(int index) => [];

        public void AfterFirstScene()
        {
        }
    }
}
