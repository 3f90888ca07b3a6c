/*
 * Checks that keys, on-screen buttons, swipes and the mouse steer the cube and make it jump. Most
 * steps go through Expect, which applies one input, runs one frame and compares the sideways
 * speed: 7 to the right, -7 to the left, 5 on water and 0 at rest. The inputs build on one
 * another, so keys and fingers stay down from one line to the next until they are released.
 */
using System.Numerics;
using Morvaine.Engine;
using SimpleSaveLoad;

namespace Morvaine.Game.Tests;

public sealed class SteeringTests
{
    // At this rate every frame holds one physics step, so each check shows that the cube answers on the very next.
    private const int StepRate = 50;

    [Fact]
    public void TheLastKeyHoldsAndLettingGoResumesTheOther()
    {
        using var run = new CubeRun(StepRate);
        Expect(run, 7, () => run.Host.Hold(Key.Right));
        Expect(run, -7, () => run.Host.Hold(Key.A));
        Expect(run, -7, () => { });
        Expect(run, 7, () => run.Host.Release(Key.A));
        Expect(run, 5, () => run.Cube.Node.Get<Movement>().SetOnWater(true));
        // The right key stays down throughout, so enabling control again brings back the water
        // speed without a new press.
        Expect(run, 0, run.Cube.SwipeDisable);
        Expect(run, 5, run.Cube.SetSwipeControl);
        Expect(run, 0, () => run.Host.Release(Key.Right));
    }

    [Fact]
    public void ButtonsSteerWhileTheyAreHeld()
    {
        using var run = new CubeRun(StepRate);
        var feed = run.Host.InputFeed;
        // Index 0 steers left, 1 steers right and 2 jumps. The fingers are placed at the centres
        // of their screen areas.
        var at = PanelButtons.Instance.buttons.Select(button => button.Box.ScreenRect.Centre).ToArray();
        Expect(run, 7, () => feed.FingerDown(1, at[1]));
        Expect(run, 7, () => feed.FingerDown(2, at[2]));
        Assert.True(run.Velocity.Y > 15);
        Expect(run, 7, () => feed.FingerUp(2, at[2]));
        Expect(run, -7, () => feed.FingerDown(3, at[0]));
        // Finger 1 still rests on the right button, yet the cube stops: unlike a key, an earlier
        // button does not take over again. The lift also counts away from the button.
        Expect(run, 0, () => feed.FingerUp(3, Vector2.Zero));
    }

    [Fact]
    public void OnlyButtonsWithASavedPlaceAreMoved()
    {
        using var run = new CubeRun();
        var buttons = PanelButtons.Instance.buttons;
        var left = buttons[0].Box.Offset;
        // Just the jump button gets a saved place, so the left one must keep the offset read
        // before.
        var layout = new ButtonPosititonsData { JUMP_CURRENT = new SV2(-200, -90, true) };
        SaveLoad.Instance.SaveData(layout, FileNames.BUTTON_POSITIONS_DATA_NAME);
        PanelButtons.Instance.AdjustButtons();

        Assert.Equal((left, new Vector2(-200, -90)), (buttons[0].Box.Offset, buttons[2].Box.Offset));
    }

    [Fact]
    public void ASwipePastTheThresholdSteersUntilItsFingerLiftsAnywhere()
    {
        using var run = new CubeRun(StepRate, ControlTypes.SWIPE);
        var feed = run.Host.InputFeed;
        var bar = PanelButtons.Instance.buttons[3].Children[0].Box.ScreenRect.Centre;
        Assert.False(PanelButtons.Instance.buttons[0].Active);

        Expect(run, 0, () => feed.FingerDown(1, new Vector2(200, 400)));
        // A move of 45 from the start is too short to steer; 46 is enough.
        Expect(run, 0, () => feed.FingerMove(1, new Vector2(245, 400)));
        Expect(run, 7, () => feed.FingerMove(1, new Vector2(246, 400)));
        Expect(run, 7, () => feed.FingerDown(2, new Vector2(900, 400)));
        Assert.True(run.Velocity.Y > 15);
        // The finger is back where it first landed and still steers left, so the distance is not
        // measured from that first point.
        Expect(run, -7, () => feed.FingerMove(1, new Vector2(200, 400)));
        // The finger lifts over a child of another button, which must not swallow the release.
        Expect(run, 0, () => feed.FingerUp(1, bar));
    }

    [Theory]
    [InlineData(ControlTypes.BUTTONS)]
    [InlineData(ControlTypes.SWIPE)]
    public void OneMouseHoldsADirectionWithItsLeftButtonAndJumpsWithItsRight(ControlTypes controls)
    {
        using var run = new CubeRun(StepRate, controls);
        var feed = run.Host.InputFeed;
        var isButtons = controls == ControlTypes.BUTTONS;
        var right = isButtons ? PanelButtons.Instance.buttons[1].Box.ScreenRect.Centre : new(200, 400);
        feed.FingerDown(Finger.MouseId, right);
        run.Host.Step();
        // A move of 10 stays with the button, while a swipe needs 60 to pass its threshold.
        Expect(run, 7, () => feed.FingerMove(Finger.MouseId, right + new Vector2(isButtons ? 10 : 60, 0)));

        Expect(run, 7, () => feed.KeyDown(Key.SecondaryButton));
        Assert.True(run.Velocity.Y > 15);
        Expect(run, 7, () => feed.KeyUp(Key.SecondaryButton));
    }

    /// <summary>
    /// The comparison is exact after a single frame, so a cube that gathered speed gradually would
    /// fail.
    /// </summary>
    private static void Expect(CubeRun run, float speed, Action input)
    {
        input();
        run.Host.Step();
        Assert.Equal(speed, run.Velocity.X);
    }
}
