/*
 * Checks robots, laser heads, activators and pick-ups, things that wait for something to come near
 * and then act. Each test places its object by At, in heights above the bare floor, moves the cube
 * or a visitor by setting its position, and lets the run go on long enough for the reaction. The
 * run is shared by the members of one test instance and ends with Dispose.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class GroundEnemyTests : IDisposable
{
    private readonly CubeRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ARobotChargesACubeInItsAreaKillsItAndGoesHome()
    {
        var cube = run.Cube;
        var robot = RobotArea(left: -3);
        var home = robot.Position;

        run.Host.StepUntil(() => cube.IsDeath, 2);
        run.Host.Pass(1.5);
        Assert.Equal(home.X, robot.Position.X, 0.001f);
    }

    [Fact]
    public void ARobotWaitsAtTheEndForACubeBeyondItsReachAndGoesHomeWhenItLeaves()
    {
        var robot = RobotArea(left: 0);
        var home = robot.Position;
        // The cube's centre is just outside the area, but its right side still reaches 0.4 into
        // it. The robot therefore comes, and stops at x = 1 without touching it.
        run.Cube.Node.Position += Vector3.UnitX * -0.1f;
        run.Host.Pass(2);
        Assert.Equal(1, robot.Position.X, 0.001f);

        run.Cube.Node.Position += Vector3.UnitX * -3;
        run.Host.Pass(0.9);
        // After the cube has left, the robot holds its place for at least 0.9 seconds and is home
        // by 2.4.
        Assert.Equal(1, robot.Position.X, 0.001f);
        run.Host.Pass(1.5);
        Assert.Equal(home.X, robot.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALaserHeadWaitsForTheCubeKillsItUnlessInvisibleAndEndsWithTheGround(bool isInvisible)
    {
        var cube = run.Cube;
        cube.SetInvisible(isInvisible);
        var laser = new Template(LaserHeadTemplate.Build).Spawn<LaserHead>(At(12, 8));
        laser.SetLaserHead(8, At(3, 0));
        run.Host.Pass(1);
        // With the cube still at x = 0 the laser stays inactive; moving the cube to x = 3 wakes
        // it.
        Assert.False(laser.Node.Active);

        cube.Node.Position = At(3, 0.5f);
        run.Host.Pass(2);
        Assert.Equal(!isInvisible, cube.IsDeath);
        run.Host.StepUntil(() => !laser.IsAlive(), 12);
    }

    [Theory]
    [InlineData(ActivateCondition.ANY, true)]
    [InlineData(ActivateCondition.ALL, false)]
    public void AnActivatorCountsEachOfItsVisitorsOnce(ActivateCondition condition, bool isOneEnough)
    {
        var target = Scene.Add(new Node("Target") { Active = false });
        var activator = new Activator { activateCondition = condition, targetObjects = { target } };
        Scene.Add(new Node("Activator", activator, new Volume()) { Position = At(20, 5) });
        Node[] visitors = [Visitor(), Visitor()];
        activator.triggerObjects.AddRange(visitors);

        // This visitor is not among the trigger objects, so it must not count under either
        // condition.
        Visit(Visitor());
        Assert.False(target.Active);
        Visit(visitors[0]);
        // The same visitor comes twice. With ALL and two trigger objects, counting visits instead
        // of visitors would reach 2 here and switch the target on too early.
        Visit(visitors[0]);
        Assert.Equal(isOneEnough, target.Active);
        Visit(visitors[1]);
        Assert.True(target.Active);

        // Kinematic, so that it stays 45 units above the activator instead of falling into it.
        static Node Visitor() =>
            Scene.Add(new Node("Visitor", new Body { IsKinematic = true }, new Volume()) { Position = At(20, 50) });

        // Goes in and out again with time for contact in both places, so each call is a separate
        // visit.
        void Visit(Node visitor)
        {
            visitor.Position = At(20, 5);
            run.Host.Pass(0.1);
            visitor.Position = At(20, 50);
            run.Host.Pass(0.1);
        }
    }

    [Fact]
    public void APickUpWaitsForGroundSettlesAboveItAndIsCollected()
    {
        // The run's ground begins at x = -60, so there is nothing below the bonus until the piece
        // is put there.
        var bonus = new Template(BonusTemplates.Invisible).Spawn<BonusInvisible>(At(-70, 10));
        run.Host.Do(bonus.SetPosition);
        run.Host.Pass(0.1);
        CubeRun.Put(-72, 2, 4);
        run.Host.Pass(0.1);
        // The piece's top is at 2, and the bonus settles one unit above it.
        Assert.Equal(CubeRun.Floor + 3, bonus.Node.Position.Y, 0.01f);

        run.Cube.Node.Position = At(-70, 2.5f);
        run.Host.Pass(0.1);
        Assert.True(run.Cube.IsInvisible);
        Assert.False(bonus.IsAlive());
    }

    private static Vector3 At(float x, float height) => new(x, CubeRun.Floor + height, 0);

    private static Node RobotArea(float left)
    {
        // The area's template is picked by ground type, and the robot is looked up after
        // SetCreator has set the area up.
        var creator = AreaTemplates.All[(int)GroundType.ROBOT_THORN].Spawn<Creator>(At(left, 0));
        creator.SetCreator();
        return creator.Node.GetBelow<RobotThorn>().Node;
    }
}
