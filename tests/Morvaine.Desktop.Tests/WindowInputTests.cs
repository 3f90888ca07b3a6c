/*
 * Sends real pointer, key and resize events to a window and checks what the game reads from Input
 * and Screen. Expect plays frames until each condition holds, so the steps form one sequence: the
 * finger that goes down in the first is moved in the second and lifted only in the fifth.
 * Reordering them breaks the later conditions.
 */
namespace Morvaine.Desktop.Tests;

[Collection(VirtualDisplay.InProcess)]
public sealed class WindowInputTests
{
    [LinuxTheory]
    [InlineData("a", Key.A)]
    [InlineData("Right", Key.Right)]
    public void KeysTheMouseAndResizingReachTheGame_AlsoBesideTheBarsOfAWideWindow(string keyName, Key key)
    {
        using var window = new TestWindow(new NoGame());
        window.Expect(
            "mousemove 300 200 mousedown 1", () => Input.Fingers is [{ Phase: FingerPhase.Began, Position: { X: 300, Y: 200 } }]);
        window.Expect("mousemove 400 250", () => Input.Fingers is [{ Phase: FingerPhase.Moved, Position: { X: 400, Y: 250 } }]);
        // The secondary button must register without lifting the finger that the first button
        // holds down.
        window.Expect("mousedown 3", () => Input.WasPressed(Key.SecondaryButton) && Input.Fingers is [{ IsLifted: false }]);
        window.Expect("mouseup 3", () => !Input.IsHeld(Key.SecondaryButton));
        window.Expect("mouseup 1", () => Input.Fingers is [{ Phase: FingerPhase.Ended }]);
        window.Expect($"keydown {keyName}", () => Input.WasPressed(key) && Input.IsHeld(key));
        window.Expect($"keyup {keyName}", () => !Input.IsHeld(key));
        window.Expect("search --name Morvaine windowsize 800 600", () => Screen.Size == new Vector2(800, 600));

        // Wider than 21:9, the game has the middle of the window, and the mouse is measured from its corner.
        window.Expect("search --name Morvaine windowsize 1280 400", () => Screen.Size == new Vector2(933, 400));
        // The view is 400 × 21 / 9 = 933 wide, which leaves a bar of about 173 on each side of the
        // 1280, so the pointer at 300 is at 127 for the game.
        window.Expect(
            "mousemove 300 200 mousedown 1", () => Input.Fingers is [{ Phase: FingerPhase.Began, Position: { X: 127, Y: 200 } }]);
    }

    /// <summary>
    /// An empty game is enough, since only the host's handling of input and size is tested.
    /// </summary>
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
