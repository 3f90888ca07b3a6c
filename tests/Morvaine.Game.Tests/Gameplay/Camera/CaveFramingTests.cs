/*
 * Flies the cube through seeded caves and checks the camera's view around it: during a fall, over
 * a long flight by the bot, and in front of a tall step in the roof. Fly starts a cave game at a
 * chosen zoom for the tests that steer the cube themselves. Those that watch a moving cube check
 * each frame, since a cube out of sight for a moment would be missed by a check at the end.
 */
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

/// <summary>In the cave a person sees the cube, and the opening that it must take next before it is at the wall.</summary>
public sealed class CaveFramingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ACubeThatStopsFlappingFallsInSight(int seed)
    {
        using var game = Fly(seed, GameConstants.CAMERA_ZOOM_MIN);
        var cube = Scene.Get<Trelk>();
        game.Host.Hold(Key.Right);
        // Twelve flaps over 1.8 s lift the cube and carry it into the cave, so that there is
        // height to fall from.
        for (var flap = 0; flap < 12; flap++)
        {
            game.Host.Press(Key.Space);
            game.Host.Pass(0.15);
        }

        game.Host.Release(Key.Right);
        var top = cube.Node.Position.Y;
        var lowest = top;
        for (var frame = 0; frame < 600; frame++)
        {
            game.Host.Step();
            // The view is judged only while the cube lives; the check after the loop makes sure
            // that this was long enough.
            if (cube.IsDeath)
                break;
            Assert.True(IsWhollyInView(cube.Node.Position), $"cube {cube.Node.Position}, view {Camera.Main.View}");
            lowest = Math.Min(lowest, cube.Node.Position.Y);
        }

        // What was seen must be a fall, not a cube that died at once.
        Assert.True(lowest < top - 3, $"the cube fell only {top - lowest} units alive");
    }

    [Theory]
    [InlineData(1, Sight.Full)]
    [InlineData(4, Sight.Full)]
    [InlineData(6, Sight.Screen)]
    public void TheCubeFliesLeftOfTheCentreWithTheWayAheadOnItsRight(int seed, Sight sight)
    {
        using var game = new PlayedGame(new PlayOptions { Host = new HeadlessOptions { Seed = seed } });
        var bot = new Bot(game, GameType.TRELK_BIRD, sight);
        var flown = 0;

        // The first seconds are the opening: the follow starts after a delay, from where the rig stood.
        for (var frame = -3 * 60; frame < 40 * 60; frame++)
        {
            bot.PlayFrame();
            // Negative frames are the first 3 s, played but not judged. Frames after a death are
            // skipped too, as the cube is not flying then.
            if (frame < 0 || bot.Cube.IsDeath)
                continue;
            var shown = Camera.Main.ToViewport(bot.Cube.Node.Position);
            Assert.True(shown.X < 0.5f, $"frame {frame}: the cube at {shown.X:0.000} of the view's width");
            flown++;
        }

        // Of the 2400 judged frames more than 1800 must have had a living cube, or the loop could
        // pass by skipping nearly everything.
        Assert.True(flown > 30 * 60, $"the cube flew for only {flown} frames");
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(6, 8)]
    [InlineData(10, 6)]
    public void ACubePinnedUnderTheRoofSeesTheOpeningBelowBeforeTheWall(int seed, float zoom)
    {
        using var game = Fly(seed, zoom);
        var cave = Scene.Get<CaveCreator>();
        var roofs = cave.createdRoofs.Select(roof => roof.CREATOR.Node).OrderBy(roof => roof.Position.X).ToList();
        // Zip pairs each roof with its right neighbour, and the pair with the largest drop is the
        // tallest wall that hangs in the cube's way.
        var (high, low) = roofs.Zip(roofs.Skip(1)).MaxBy(pair => pair.First.Position.Y - pair.Second.Position.Y);
        Assert.True(high.Position.Y - low.Position.Y > 12, "the cave has no tall wall to look past");

        var cube = Scene.Get<Trelk>().Node;
        // A kinematic body does not fall, so the cube stays pinned while the camera settles for 3
        // s.
        cube.Get<Body>().IsKinematic = true;
        // The cube waits 6 short of the lower roof and close under the higher one, where the
        // opening is furthest below it.
        cube.Position = new Vector3(low.Position.X - 6, high.Position.Y - 2.2f, 0);
        game.Host.Pass(3);

        // This point lies just under the lower roof, past its start, and so inside the opening.
        Assert.True(Camera.IsOnScreen(new Vector3(low.Position.X + 1, low.Position.Y - 1, 0)), $"view {Camera.Main.View}");
        Assert.True(Camera.IsOnScreen(cube.Position + new Vector3(0, 1, 0)), $"view {Camera.Main.View}");
    }

    private static PlayedGame Fly(int seed, float zoom)
    {
        var game = new PlayedGame(new PlayOptions { Host = new HeadlessOptions { Seed = seed } });
        game.Play(GameType.TRELK_BIRD);
        game.Host.Pass(1);
        game.Host.Do(() => CameraZoom.Instance.SetCameraZoom(zoom));
        return game;
    }

    /// <summary>
    /// The view is a rectangle, so two opposite corners of the cube are enough.
    /// </summary>
    private static bool IsWhollyInView(Vector3 cube) =>
        Camera.IsOnScreen(cube - new Vector3(0.5f, 0.5f, 0)) && Camera.IsOnScreen(cube + new Vector3(0.5f, 0.5f, 0));
}
