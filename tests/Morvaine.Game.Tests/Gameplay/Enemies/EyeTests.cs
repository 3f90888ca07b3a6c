/*
 * Checks how a hanging eye patrols, sees, follows, shoots and forgets the cube, how its cone is
 * drawn and how it is removed. Hang sets an eye above the bare floor, with the cube at x = 0, and
 * Roof lays a cover between them. The test class owns one CubeRun, and since xUnit creates the
 * class anew for each test case, no eye or roof carries over.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class EyeTests : IDisposable
{
    private readonly CubeRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnEyeFarFromTheCameraPatrolsWithItsConeOff()
    {
        var eye = Hang(9000, moveSpeed: 5);
        var body = eye.Node.GetBelow<ThingCameraTrigger>().Node;

        // The eye goes 4 to the right and 6 to the left of where it hangs. The 10 units between
        // the ends take 2 seconds at speed 5, just inside the 2.2 allowed.
        run.Host.StepUntil(() => body.Position.X >= 9004, 1);
        run.Host.StepUntil(() => body.Position.X <= 8994, 2.2);
        run.Host.StepUntil(() => body.Position.X >= 9004, 2.2);
        Assert.False(eye.IsVisible);
        Assert.Empty(eye.Node.GetBelow<Mesh>().Vertices);
    }

    [Fact]
    public void ASeenCubeIsFollowedShotAndThenForgotten()
    {
        var cube = run.Cube;
        var eye = Hang(2, moveSpeed: 30, shotDuration: 1);
        // Reports the cube as seen directly, so this test does not depend on the cone finding it.
        eye.SetTrelkInFOW(cube.Node, true);

        run.Host.StepUntil(() => cube.IsDeath, 3);
        Assert.Equal(0, eye.Node.GetBelow<ThingCameraTrigger>().Node.Position.X, 0.5f);
        run.Host.Pass(0.1);
        Assert.False(eye.IsChasing);
    }

    /// <summary>
    /// The label picks the set-up for "roofed", "cornered" and "invisible"; in the other rows the
    /// position alone decides.
    /// </summary>
    [Theory]
    [InlineData("in the open", 2, 8, true)]
    [InlineData("beside the cone", 3.3f, 8, false)]
    [InlineData("out of range", 0, 16.5f, false)]
    [InlineData("roofed", 0, 8, false)]
    [InlineData("cornered", -1, 8, false)]
    [InlineData("invisible", 0, 8, false)]
    public void TheConeSeesOnlyAnExposedCube(string cube, float x, float height, bool isSeen)
    {
        if (cube == "roofed")
            Roof();
        if (cube == "cornered")
            CubeRun.Put(0.5f, 2, 3);
        run.Cube.SetInvisible(cube == "invisible");
        // The cover must be in force before the eye appears. Had the eye glimpsed the cube first,
        // it would go on chasing from memory for about two seconds and fail the row.
        run.Host.Pass(1.5);

        var eye = Hang(x, height);
        run.Host.Pass(0.2);

        // An eye out of view has its cone off, so without this check a false result could come
        // from that instead.
        Assert.True(eye.IsVisible);
        Assert.Equal(isSeen, eye.IsChasing);
    }

    [Fact]
    public void ALostCubeIsRememberedForTwoSecondsButAnInvisibleOneNotAtAll()
    {
        var eye = Hang(0);
        run.Host.StepUntil(() => eye.IsChasing, 1);
        var roof = Roof();
        // Still chasing at 1.9 seconds and no longer at 2.1, which brackets the two seconds.
        run.Host.Pass(1.9);
        Assert.True(eye.IsChasing);
        run.Host.Pass(0.2);
        Assert.False(eye.IsChasing);

        roof.Active = false;
        run.Host.StepUntil(() => eye.IsChasing, 1);
        run.Cube.SetInvisible(true);
        run.Host.Step(2);
        Assert.False(eye.IsChasing);
    }

    [Fact]
    public void TheDrawnConeStopsAtTheGroundAndIsSharpAtAStep()
    {
        CubeRun.Put(11, 2, 5);
        var mesh = Hang(10).Node.GetBelow<Mesh>();
        run.Host.Pass(0.2);

        var rim = mesh.Vertices.Skip(1).ToList();
        Assert.All(rim, point => Assert.True(point.Y >= (point.X > 1.01f ? -6.01f : -8.01f)));
        // The step's edge at x = 11 and height 2 lies at (1, -6) from an eye at x = 10 and height
        // 8. A rim point must fall on it, or the drawn corner would be cut off.
        Assert.Contains(rim, point => Vector2.Distance(point, new Vector2(1, -6)) < 0.02f);
    }

    [Fact]
    public void ARemovedEyeLeavesOneWreckThatClearsItselfAway()
    {
        var eye = Hang(10);
        run.Host.Do(eye.RemoveThing);
        run.Host.Do(eye.RemoveThing);
        Assert.False(eye.Node.Active);
        Assert.Single(Scene.All<ThingDeath>());

        run.Host.Pass(2.3);
        Assert.Empty(Scene.All<ThingDeath>());
    }

    private static Node Roof()
    {
        var roof = CubeRun.Put(-2, 4, 4);
        roof.LocalScale = new Vector3(4, 1, 1);
        return roof;
    }

    // Under a stretched parent, as in an area. By default it stands still and takes days to shoot.
    private static Thing Hang(float x, float height = 8, float moveSpeed = 0, float shotDuration = 1e6f)
    {
        var area = Scene.Add(new Node("Area") { Position = new Vector3(x - 3, CubeRun.Floor, 0) });
        area.LocalScale = new Vector3(7, 20, 1);
        // The position is in world terms although the parent is offset and stretched, so x and
        // height can be compared directly with the cube's.
        var eye = new Template(ThingTemplate.Build).Spawn<Thing>(new Vector3(x, CubeRun.Floor + height, 0), area);
        eye.SetThing(4, 6, 45, moveSpeed, 0, 10, 20, shotDuration, Directions.RIGHT);
        return eye;
    }
}
