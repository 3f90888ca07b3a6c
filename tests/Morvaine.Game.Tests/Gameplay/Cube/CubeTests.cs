/*
 * Plays the cube through jumping, spinning, sound, hiding, death and continuing. The tests build
 * their own CubeRun, so that one test's ground, boosters and death do not reach the next. They act
 * through keys or direct calls, let the host run for a set time and compare the cube's state just
 * before and just after the moment at which it should change.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class CubeTests
{
    /// <summary>
    /// The frame rate varies, but the arc must not, since the motion advances in fixed steps of the
    /// clock.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AJumpFliesTheSameArcInSlowMotion(int rate)
    {
        using var run = new CubeRun(rate);
        var normal = run.Leap();
        run.Host.Press(Key.Digit2);
        // Half the scale with half the usual step of 0.02 still makes one step per 0.02 real
        // seconds.
        Assert.Equal((0.5f, 0.01f), (Clock.Scale, Clock.StepLength));
        var slow = run.Leap();

        foreach (var (peak, length) in new[] { normal, slow })
        {
            // A jump starts at 16 and loses 0.8 per step of 0.02, so the rise is 0.02 * (15.2 +
            // 14.4 + ... + 0.8) = 3.04.
            Assert.Equal(3.04, peak, 0.02);
            Assert.InRange(length, 5.3, 5.9);
        }
    }

    [Fact]
    public void OnlyGroundOrMultiJumpAllowsAJump()
    {
        using var run = new CubeRun(50);
        run.Ground.Active = false;
        // A Volume on the ground layer surrounds the falling cube. It must not count as ground to
        // jump from, so the speed stays below -10.
        var zone = new Node("Zone", new Volume { Size = new Vector3(99) }) { Layer = Layers.Ground };
        Scene.Add(zone).Position = run.Cube.Node.Position;
        run.Host.Pass(0.3);
        run.Host.Press(Key.Space);
        Assert.True(run.Velocity.Y < -10);

        run.Cube.SetMultiJump(true);
        run.Host.Hold(Key.W);
        run.Host.Step();
        // One step after the jump, its speed of 16 has lost one step of gravity.
        Assert.Equal(16 - 0.8, run.Velocity.Y, 0.001);
    }

    [Fact]
    public void OnlyARunningJumpSpinsAndTheCubeLandsUpright()
    {
        using var run = new CubeRun();
        var picture = run.Cube.Node.GetBelow<BodyControl>().Picture.Node;
        run.Host.Press(Key.Up);
        run.Host.Pass(0.2);
        Assert.Equal(0, picture.Angle);

        // The direction is pressed in mid-air during the same jump, which is enough to start the
        // spin.
        run.Host.Hold(Key.Left);
        run.Host.Pass(0.2);
        Assert.Equal(90, picture.Angle, 1.0);
        Assert.Equal(-0.25f, run.Cube.Node.GetBelow<Eye>().Node.LocalPosition.X);
        run.Host.Pass(0.6);
        Assert.Equal(0, picture.Angle);
    }

    [Fact]
    public void TheCubeIsHeardOnlyWithSoundOn()
    {
        using var run = new CubeRun();
        var heard = new List<Clip>();
        run.Host.Runtime.Mixer.Played += heard.Add;
        run.Leap();
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.RACE_START, 1, 1);
        TrelkSounds.Instance.PlaySound((TrelkSoundIndex)16, 1, 1);
        DefaultDataControl.Instance.IsSoundOn = false;
        TrelkSounds.Instance.SetSound();
        run.Leap();

        // Two leaps were made, but the second came after the sound was switched off.
        Assert.Single(heard, Sounds.Jumps.Contains);
        Assert.Equal([Sounds.RaceStart], heard.Where(Sounds.CubeMisc.Contains));
    }

    [Fact]
    public void ACornerHidesTheCubeAfterAFadeUntilItStepsOut()
    {
        using var run = new CubeRun();
        var corner = run.Cube.Node.GetBelow<CornerHideControl>();
        Assert.False(corner.IsHiding);

        // The piece begins at the cube's right side, 0.5 from its centre, and forms a corner with
        // the ground. The cube becomes hidden between 0.2 and 0.35 seconds later.
        CubeRun.Put(0.5f, 2, 3);
        run.Host.Pass(0.2);
        Assert.False(corner.IsHiding);
        run.Host.Pass(0.15);
        Assert.True(corner.IsHiding);
        Assert.Equal(Colour.Black, corner.hideBox.Colour);

        // A third piece touching a hidden cube must not start the fade over.
        var third = CubeRun.Put(-1.5f, 2, 1);
        run.Host.Step();
        Assert.Equal((true, Colour.Black), (corner.IsHiding, corner.hideBox.Colour));
        run.Host.Do(() => third.Destroy());
        run.Host.Pass(0.05);

        run.Host.Hold(Key.Left);
        run.Host.Pass(0.05);
        Assert.False(corner.IsHiding);
        Assert.Equal(Colour.Clear, corner.hideBox.Colour);
    }

    [Fact]
    public void ACubeDiesOnceAndAContinueGrowsAnInvisibleOne()
    {
        using var run = new CubeRun();
        var first = run.Cube;
        run.Kill();
        run.Kill();
        run.Host.Pass(0.3);
        Assert.Equal(1, PlayerDataControl.Instance.DeathCountStake);
        Assert.False(first.IsAlive());

        var control = Scene.Get<GameControl>();
        control.LastSafePosition = new Vector3(9, CubeRun.Floor + 1.5f, 0);
        run.Host.Do(control.ContinueGame);
        run.Host.Pass(0.4);
        // At 0.4 seconds the new cube still hangs one unit above the safe position and has not
        // reached full size.
        Assert.Equal(control.LastSafePosition + Vector3.UnitY, run.Cube.Node.Position);
        Assert.InRange(run.Cube.Node.Scale.X, 0.1f, 0.9f);
        Assert.Equal("8", run.Countdown);

        run.Host.Pass(7.4);
        // After 0.4 + 7.4 = 7.8 of the 8 seconds the rest is rounded up to 1; at 8.2 the label is
        // empty.
        Assert.Equal(("1", true), (run.Countdown, run.Cube.IsInvisible));
        run.Host.Pass(0.4);
        Assert.Equal(("", false), (run.Countdown, run.Cube.IsInvisible));
        Assert.Equal(3.04, run.Leap().Peak, 0.02);

        // The camera and the boosters have taken the new cube over.
        Assert.InRange(CameraTracker.Instance.Node.Position.X - run.Cube.Node.Position.X, -6, 6);
        run.Host.Press(Key.Digit2);
        Assert.Equal("6", run.Countdown);
    }
}
