/*
 * Checks how events fed in between frames appear to the game frame by frame. Each test feeds the
 * host's input and then steps it, since Input changes only with a step.
 */
namespace Morvaine.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void ATapShorterThanAFrameShowsBothItsEnds()
    {
        using var host = new HeadlessHost();
        // All four events arrive before the first step. The ends are kept back for the second, so
        // that a game looking once a frame still sees the tap, and the finger is gone in the
        // third.
        host.Hold(Key.Space);
        host.InputFeed.FingerDown(1, Vector2.One);
        host.Release(Key.Space);
        host.InputFeed.FingerUp(1, Vector2.One);

        host.Step();
        Assert.Equal(
            (true, true, FingerPhase.Began), (Input.WasPressed(Key.Space), Input.IsHeld(Key.Space), Input.Fingers[0].Phase));
        host.Step();
        Assert.Equal(
            (false, false, FingerPhase.Ended), (Input.WasPressed(Key.Space), Input.IsHeld(Key.Space), Input.Fingers[0].Phase));
        host.Step();
        Assert.True(Input.Fingers.IsEmpty);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverything()
    {
        using var host = new HeadlessHost();
        host.Hold(Key.Right);
        host.InputFeed.FingerDown(1, Vector2.One);
        host.Step();
        // No release ever comes for the key or the finger. The finger ends as cancelled, so a game
        // can tell this from a real lift.
        host.InputFeed.Focus(false);
        host.Step();
        Assert.Equal((false, FingerPhase.Cancelled), (Input.IsHeld(Key.Right), Input.Fingers[0].Phase));
    }
}
