/*
 * Tests the camera on a CubeRun: the rig that follows the cube, the shake and tint laid over it,
 * and the backdrop behind. The tests move the rig or the clock by hand, step the host and read the
 * camera back, so the steps that pass between a change and a check are part of each test.
 */
using System.Numerics;
using Morvaine.Engine;
using SkiaSharp;

namespace Morvaine.Game.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly CubeRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheRigSettlesAboveTheCubeAndASecondFollowReplacesTheFirst()
    {
        var rig = CameraTracker.Instance.Node;
        run.Host.Pass(3);
        Assert.Equal(CubeRun.Floor + 2.7f, rig.Position.Y, 0.01f);
        Assert.Equal(GameConstants.CAMERA_ZOOM_DEFAULT, Camera.Main.Size);

        // After this second start, one step takes the rig from -3 to -2.9. Two follows running
        // side by side would carry it further.
        run.Host.Do(() => CameraTracker.Instance.StartTracking(0));
        run.Host.Step(2);
        rig.Position = rig.Position with { X = -3 };
        run.Host.Step();
        Assert.Equal(-2.9f, rig.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(-30, 0)]
    [InlineData(0, 40)]
    [InlineData(25, -25)]
    public void HoweverFarTheRigLagsTheCubeStaysInsideTheViewsMargins(float x, float y)
    {
        var rig = CameraTracker.Instance.Node;
        run.Host.Pass(3);

        rig.Position += new Vector3(x, y, 0);
        run.Host.Step();

        var cube = Camera.Main.ToViewport(run.Cube.Node.Position);
        // Half the cube's width as a share of the view's height, plus a tenth. At a size of 5 that
        // is 0.5 / 10 + 0.1 = 0.15; dividing by the aspect gives the same distance as a share of
        // the width.
        var margin = (0.5f / (2 * Camera.Main.Size)) + 0.1f;
        Assert.InRange(cube.Y, margin - 0.001f, 1 - margin + 0.001f);
        Assert.InRange(cube.X, (margin / Camera.Main.Aspect) - 0.001f, 1 - (margin / Camera.Main.Aspect) + 0.001f);
    }

    [Fact]
    public void AShakeMovesTheCameraInsideTheRigAndPutsItBack()
    {
        run.Host.Do(() => CameraShake.Instance.CreateShake(0.2f, 0.1f, true));
        Assert.InRange(Camera.Main.Node.LocalPosition.Length(), 0.001f, 0.2f);

        run.Host.Pass(0.2);
        Assert.Equal(Vector3.Zero, Camera.Main.Node.LocalPosition);
    }

    [Fact]
    public void TheSlowMotionTintFadesInRealTime()
    {
        // With game time stopped, a fade that counted game time would not move at all.
        Clock.Scale = 0;
        run.Host.Do(() => CameraEffects.Instance.SetSlowMo(true));
        run.Host.Pass(1.1);

        Assert.Equal(CameraEffects.Instance.colorBackgroundSlowMo, Camera.Main.Background);
    }

    [Theory]
    [InlineData(320, 900, -300)]
    [InlineData(560, -900, 300)]
    public void TheBackdropFillsTheScreenWhereverTheCameraGoes(int width, float x, float y)
    {
        run.Host.Runtime.ScreenSize = new Vector2(width, 240);
        // Tracking has to stop first, or the follow would pull the rig back towards the cube.
        CameraTracker.Instance.StopTracking();
        CameraTracker.Instance.Node.Position += new Vector3(x, y, 0);
        run.Host.Pass(1);
        // Pale pixels of the interface would count as gaps in the backdrop.
        foreach (var canvas in Scene.All<UiCanvas>())
            canvas.Node.Active = false;

        using var image = Screen.Capture();
        using var picture = SKBitmap.FromImage(image);

        // A gap would show the white behind the fog; only a few motes are as pale.
        Assert.All(picture.Pixels.Chunk(width), row => Assert.True(row.Count(pixel => pixel.Red > 170) < 4));
    }
}
