using Multiplayer;

namespace Morvaine.Playtest;

internal sealed class RobotLookout(RobotThornBase robot) : Lookout
{
    // Until it has been seen to move, a robot is taken to be as fast as the fastest.
    private const float FastestSpeed = 15;

    private readonly Area ground = Area.Of(robot.Node.GetAbove<FlatAreaCreator>().groundCore.Get<Solid>());
    private readonly Pace pace = new(robot.Node);

    // Half a wheel at the view's edge is a robot in sight.
    public override bool Shows(Area view) => view.Touches(robot.Node.Position.X, robot.Node.Position.Y, Robot.Radius);

    public override void Watch() => pace.Watch();

    public override void Describe(Forecast forecast)
    {
        if (ground.Right < forecast.Start.X - 1 || forecast.Robot?.Ground.Left < ground.Left)
            return;
        forecast.Robot = new Robot(ground, robot.Node.Position.XY(), pace.IsMoving ? pace.Heading : 0, pace.Speed > 0 ? pace.Speed : FastestSpeed)
        {
            RestsAtEnds = robot is MPRobotThorn,
        };
    }
}
