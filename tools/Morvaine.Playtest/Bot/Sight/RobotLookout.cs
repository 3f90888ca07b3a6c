using Multiplayer;

namespace Morvaine.Playtest;

internal sealed class RobotLookout(RobotThornBase robot, Sight sight) : Lookout
{
    private readonly Area ground = Area.Of(robot.Node.GetAbove<FlatAreaCreator>().groundCore.Get<Solid>());
    private readonly Pace pace = new(robot.Node);

    // Half a wheel at the view's edge is a robot in sight.
    public override bool Shows(Area view) => view.Touches(robot.Node.Position.X, robot.Node.Position.Y, Robot.Radius);

    // On screen, how fast a robot goes shows only once it has gone; until then it may be as fast as any.
    private float Speed => sight == Sight.Full ? robot.moveSpeed : pace.Speed > 0 ? pace.Speed : Robot.Fastest;

    public override void Watch() => pace.Watch();

    public override void Describe(Forecast forecast)
    {
        if (ground.Right < forecast.Start.X - 1 || forecast.Robot?.Ground.Left < ground.Left)
            return;
        forecast.Robot = new Robot(ground, robot.Node.Position.XY(), pace.IsMoving ? pace.Heading : 0, Speed)
        {
            RestsAtEnds = robot is MPRobotThorn,
        };
    }
}
