/*
 * Checks pausing, resuming and leaving a run. A pause does not stop the clock at once, so the
 * tests act before, during and after that delay and then read Clock.Scale with the current menu.
 * Play from PlayScreensTest lets two seconds pass before a test goes on.
 */
using System.Numerics;
using Morvaine.Engine;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class PauseTests : PlayScreensTest
{
    [Theory]
    [InlineData(false, 1, 0.02f)]
    [InlineData(true, 0.5f, 0.01f)]
    public void EscapeStopsTimeAndEnterBringsBackItsPace(bool isSlowMo, float scale, float step)
    {
        Play();
        // Slow motion halves the scale and the step length together, 0.02 to 0.01, and the resume
        // must restore both rather than full speed.
        if (isSlowMo)
            Host.Press(Key.Digit2);
        Host.Press(Key.Escape);
        Host.Pass(1.2);
        Assert.Equal((Menus.PAUSE, 0, false), (Menu, Clock.Scale, Host.IsShowing("HUD")));

        Host.Press(Key.Enter);
        Assert.Equal((Menus.PLAY_RUN, scale, step), (Menu, Clock.Scale, Clock.StepLength));
        Host.Hold(Key.Right);
        Host.Pass(0.3);
        Assert.True(PanelDistance.Instance.CurrentDistance > 1);
    }

    [Fact]
    public void AResumeBeforeTimeHasStoppedLeavesItRunning()
    {
        Play();
        Host.Click("Pause");
        // Escape follows the click without any time passing, so the resume comes while the clock
        // is still running. A stop that was not cancelled would show after the second below.
        Host.Press(Key.Escape);
        Host.Pass(1);
        Assert.Equal((Menus.PLAY_RUN, 1), (Menu, Clock.Scale));
    }

    [Fact]
    public void LosingTheFocusPausesAndNeverResumes_AlsoDuringTheOpeningZoom()
    {
        // Calls Game.Play directly, because the helper's two seconds would let the opening zoom
        // end.
        Game.Play(GameType.RUN);
        // Regaining the focus in the middle step must leave the game paused.
        foreach (var hasFocus in (bool[])[false, true, false])
        {
            Host.InputFeed.Focus(hasFocus);
            Host.Pass(1);
            Assert.Equal((Menus.PAUSE, false), (Menu, Host.IsShowing("HUD")));
        }
    }

    [Fact]
    public void ADeathBeforeTimeHasStoppedEndsThePause()
    {
        Play();
        Host.Press(Key.Escape);
        // Dying sets off the end panel while the stop is still pending, so the clock must be back
        // at 1 and the pause panel gone. A new pause must work after the run continues.
        DieAt(5);
        Assert.Equal((Menus.DEATH_RUN, 1, false), (Menu, Clock.Scale, Host.IsShowing("PanelPause")));

        Continue();
        Host.Press(Key.Escape);
        Assert.Equal(Menus.PAUSE, Menu);
    }

    [Theory]
    [InlineData("HOME", Menus.START, 60)]
    [InlineData("RESTART", Menus.PLAY_RUN, 60)]
    [InlineData("HOME", Menus.START, 27)]
    [InlineData("HOME", Menus.START, 28)]
    [InlineData("HOME", Menus.START, 29)]
    public void LeavingRunsTheClockAgain_AlsoInTheFrameThatStopsIt(string button, Menus next, int framesPaused)
    {
        Play();
        Host.Press(Key.Escape);
        // Sixty frames is well after the clock has stopped; 27, 28 and 29 surround the frame in
        // which it stops.
        Host.Step(framesPaused);
        Host.Click(button);
        Host.Pass(1);
        Assert.Equal((next, 1), (Menu, Clock.Scale));
    }

    [Fact]
    public void TheSlidersStartAtTheSavedCameraAndSaveTheirEnds()
    {
        Play();
        Host.Press(Key.Escape);
        Host.Pass(1);
        Assert.Equal(2f / 3, PanelPause.Instance.ZoomSlider.Value, 3);
        var zoom = PanelPause.Instance.ZoomSlider.Node.Box.ScreenRect;
        var height = PanelPause.Instance.HeightSlider.Node.Box.ScreenRect;
        // Drags one slider towards its lower end and the other towards its upper end. The values 5
        // and 1.5 must then be read back after a restart.
        Host.Drag(zoom.Centre, zoom.Centre - (Vector2.UnitX * 400));
        Host.Drag(height.Centre, height.Centre + (Vector2.UnitX * 400));

        Game.Restart();
        Host.Step();
        Assert.Equal((5, 1.5f), (DefaultDataControl.Instance.CameraZoom, DefaultDataControl.Instance.CameraHeightOffset));
    }
}
