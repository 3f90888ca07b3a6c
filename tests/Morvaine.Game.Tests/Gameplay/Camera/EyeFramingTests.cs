using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

/// <summary>Wherever a person has put the camera, an eye's rail and lamp never run under the pause button or the meter.</summary>
public sealed class EyeFramingTests
{
    // The rail of an eye that patrols 4 to the right and 6 to the left, from its top end to the foot of the lamp.
    private const float RailLeft = -6.5f;
    private const float RailRight = 5.5f;
    private const float RailTop = 0.78f;
    private const float LampFoot = -0.44f;

    // How far below the cube's centre a step down must still show, where a view at its usual height above the cube does.
    private const float StepShown = 5;
    private const float UsualHeight = 2.2f;

    private static readonly string[] HudElements = ["Pause", "Meter"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void ACubeWalkingUnderAnEyeNeverSeesItsRailUnderTheHud(int width, int height)
    {
        using var run = new CubeRun();
        run.Host.Runtime.ScreenSize = new Vector2(width, height);
        foreach (var zoom in new[] { GameConstants.CAMERA_ZOOM_MIN, GameConstants.CAMERA_ZOOM_DEFAULT, GameConstants.CAMERA_ZOOM_MAX })
        {
            foreach (var offset in new[] { GameConstants.CAMERA_HEIGHT_OFFSET_MIN, 0, GameConstants.CAMERA_HEIGHT_OFFSET_MAX })
            {
                foreach (var eyeHeight in new[] { 8, 9 })
                    WalkUnder(run, zoom, offset, eyeHeight, (eye, _) => AssertRailClearOfHud(eye, $"at zoom {zoom}, offset {offset}, height {eyeHeight}"));
            }
        }
    }

    // A view risen that far would hide a step down ahead of the cube, so the eye hangs above the top edge instead.
    [Theory]
    [InlineData(GameConstants.CAMERA_ZOOM_DEFAULT, 8)]
    [InlineData(GameConstants.CAMERA_ZOOM_DEFAULT, 9)]
    [InlineData(GameConstants.CAMERA_ZOOM_MAX, 9)]
    public void AViewThatClearsTheHudOfAnEyeStillShowsAStepDownBelowTheCube(float zoom, float eyeHeight)
    {
        using var run = new CubeRun();
        WalkUnder(run, zoom, 0, eyeHeight, (eye, frame) =>
        {
            var (view, cube) = (Camera.Main.View, run.Cube.Node.Position.Y);
            var isEyeAbove = eye.Node.Position.Y + LampFoot >= view.Max.Y - 0.01f;
            var shown = Math.Min(StepShown, Camera.Main.Size - UsualHeight) - 0.05f;
            Assert.True(isEyeAbove || cube - view.Min.Y >= shown, $"frame {frame}: view from {view.Min.Y} with the cube at {cube}");
        });
    }

    // Raised to hang the eye under the HUD, the view would otherwise keep the ground below the cube out of sight.
    [Fact]
    public void TheViewWidensWhileAnEyeIsNearAndNarrowsOnceItHasGone()
    {
        using var run = new CubeRun();
        run.Cube.Node.Position = new Vector3(-3, CubeRun.Floor + 0.5f, 0);
        run.Host.Pass(2);
        var zoom = CameraZoom.Instance.Size;
        Assert.Equal(zoom, Camera.Main.Size, 3);

        var eye = Hang(8);
        run.Host.Pass(4);
        Assert.True(Camera.Main.Size > zoom * 1.25f, $"size {Camera.Main.Size} at zoom {zoom} beside an eye");

        CreateData.Instance.RemoveThing(eye);
        eye.Node.Parent!.DestroyNow();
        run.Host.Pass(6);
        Assert.Equal(zoom, Camera.Main.Size, 3);
    }

    // The view may rise 2 above the cube and still show a step down, and go 4 either way with the cube inside its margins.
    // Each row gives the view's height now, the cube's, and the heights at which the view would hang the eye under the HUD
    // or above its top edge.
    [Theory]
    [InlineData(1, 0, 5, 1, EyeHang.Neither)] // low enough already: the eye is above the top edge
    [InlineData(5, 0, 5, -9, EyeHang.Neither)] // high enough already: the eye is under the HUD
    [InlineData(1, 0, 2, -3, EyeHang.UnderHud)] // rising 1 still shows the step, and comes before sinking
    [InlineData(1, 0, 3, -3, EyeHang.AboveTop)] // rising would hide the step; sinking keeps the cube
    [InlineData(1, 0, 3.5f, -5, EyeHang.UnderHud)] // sinking would lose the cube; rising keeps it, though it hides the step
    [InlineData(1, 0, 6, -5, EyeHang.Neither)] // either would lose the cube
    [InlineData(11, 10, 12, 7, EyeHang.UnderHud)] // the step is measured from the cube, wherever it is
    [InlineData(11, 10, 13.5f, 5, EyeHang.UnderHud)] // and so are the margins, each way
    public void AnEyeHangsUnderTheHudAboveTheTopEdgeOrNeither(float view, float cube, float under, float over, EyeHang hang) =>
        Assert.Equal(hang, EyeFraming.Choose(view, cube, under, over, rise: 2, room: 4));

    private static void WalkUnder(CubeRun run, float zoom, float offset, float eyeHeight, Action<Thing, int> eachFrame)
    {
        run.Host.Do(() =>
        {
            CameraZoom.Instance.SetCameraZoom(zoom);
            CameraTracker.Instance.SetHeightOffset(offset);
        });
        run.Cube.Node.Position = new Vector3(-30, CubeRun.Floor + 0.5f, 0);
        run.Host.Pass(2);
        var eye = Hang(eyeHeight);

        run.Host.Hold(Key.Right);
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            run.Host.Step();
            eachFrame(eye, frame);
        }

        run.Host.Release(Key.Right);
        Assert.False(run.Cube.IsDeath);
        CreateData.Instance.RemoveThing(eye);
        eye.Node.Parent!.DestroyNow();
    }

    private static void AssertRailClearOfHud(Thing eye, string where)
    {
        var rail = OnScreen(eye.Node.Position);
        foreach (var name in HudElements)
        {
            var element = Scene.FindNamed(name)!.Box.ScreenRect;
            Assert.False(rail.Overlaps(element), $"{where}: rail {rail} under {name} {element}");
        }
    }

    private static Rect OnScreen(Vector3 eye)
    {
        var (a, b) = (Camera.Main.ToScreen(eye + new Vector3(RailLeft, RailTop, 0)), Camera.Main.ToScreen(eye + new Vector3(RailRight, LampFoot, 0)));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    // It stands still and never shoots, so that only the framing is tried.
    private static Thing Hang(float height)
    {
        var area = Scene.Add(new Node("Area") { Position = new Vector3(-3, CubeRun.Floor, 0) });
        area.LocalScale = new Vector3(7, 20, 1);
        var eye = new Template(ThingTemplate.Build).Spawn<Thing>(new Vector3(0, CubeRun.Floor + height, 0), area);
        eye.SetThing(4, 6, 45, 0, 0, 10, 20, 1e6f, Directions.RIGHT);
        CreateData.Instance.AddThing(eye);
        return eye;
    }
}
