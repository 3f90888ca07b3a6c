namespace Morvaine.Playtest;

/// <summary>
/// Plays a cube to the right by the keys alone. It plans a few seconds ahead from what it sees, checks the plan against
/// the world in every frame, and plans anew when the two part. Keep one pilot for a whole game, across deaths.
/// </summary>
public sealed class Pilot
{
    private const float Lookahead = 14;
    private const int StepsLeftToReplan = 20;
    private const int StepsToWait = 15;
    private const int WaitsBeforeDaring = 4;
    private const double SecondsBeforeLeaping = 5;
    private const float GoalInsideView = 1.5f;

    // How far short of the view's edge a venture ends, so that it is planned with some of what lies beyond it in sight.
    private const float VentureInsideView = 5;

    private static readonly Caution Bare = new(0, 0, 0);
    private static readonly Caution Wary = new(0.15f, 0.04f, 0.1f);
    private static readonly Caution Bold = new(0.01f, 0.005f, 0.03f);

    private readonly Runtime game;
    private readonly double frameLength;
    private readonly Forecast world = new();
    private readonly Survey survey;
    private readonly Sight sight;
    private readonly CubeModel model;
    private readonly Planner planner;
    private readonly List<Keys> plan = [];
    private readonly Random whim = new(1);
    private TrelkBase? flown;
    private double planned;
    private bool reachesGoal;
    private bool isVenturing;
    private float reach = Lookahead;
    private Caution caution = Wary;
    private int heading;
    private int waits;

    // When a plan last led on, to leap only where standing has led nowhere for a while.
    private double wayFound;

    public Pilot(HeadlessHost host, Sight sight = Sight.Full)
        : this(host.Runtime, host.FrameLength, sight)
    {
    }

    public Pilot(Runtime game, double frameLength, Sight sight = Sight.Full)
    {
        (this.game, this.frameLength) = (game, frameLength);
        (survey, this.sight) = (new Survey(sight), sight);
        model = new CubeModel(world);
        planner = new Planner(world, model);
    }

    /// <summary>The pilot stops at the first safe place from this x on.</summary>
    public float Destination { get; set; } = float.PositiveInfinity;

    /// <summary>Sets the keys for the next frame, which the caller steps. A dead or missing cube lets go of them.</summary>
    public void Steer(TrelkBase? cube)
    {
        game.MakeCurrent();
        if (!cube.IsAlive() || cube.IsDeath)
        {
            LetGo();
            return;
        }

        if (cube != flown)
            TakeOver(cube);
        var body = cube.Node.Get<Body>();
        Observe(body);
        if (body.IsKinematic || Clock.Scale == 0 || (world.Start.X >= Destination && model.IsAtRest(world.Start)))
        {
            LetGo();
            return;
        }

        var step = (int)Math.Round((world.Time - planned) / world.StepLength);
        if (plan.Count - step <= (reachesGoal || isVenturing ? StepsLeftToReplan : 0) || !Holds(step))
        {
            Plan();
            step = 0;
        }

        Press(plan[step]);
    }

    public void LetGo()
    {
        plan.Clear();
        Press(default);
    }

    // A new cube plays a little differently, so as not to repeat the last one's death step for step.
    private void TakeOver(TrelkBase cube)
    {
        (flown, wayFound) = (cube, Clock.Time);
        reach = Lookahead + (4 * whim.NextSingle()) - 2;
        caution = Wary with { Distance = Wary.Distance * (1 + whim.NextSingle()) };
        LetGo();
        survey.SearchSoon();
    }

    private void Observe(Body body)
    {
        var place = body.SolvedPosition;
        world.StepLength = Clock.StepLength;
        world.FrameLength = (float)frameLength * Clock.Scale;
        world.Unstepped = Clock.StepFraction * Clock.StepLength;
        world.Time = Clock.Time - world.Unstepped;
        world.CanFly = body.Node.Find<Movement>() is { IsMultiJump: true };
        world.Start = new CubeState(place.X, place.Y, body.Velocity.Y * Clock.StepLength / CubeModel.Step);
        survey.Look(place.X, world);
        world.Start = world.Start with
        {
            Floor = body.Node.Get<MovementBase>().IsGrounded ? model.FloorUnder(place.X, place.Y) : CubeState.InAir,
            RobotX = world.Robot?.Position.X ?? 0,
            RobotHeading = world.Robot?.Heading ?? 0,
        };
    }

    private bool Holds(int from)
    {
        model.Caution = Bare;
        var cube = world.Start;
        for (var step = from; step < plan.Count; step++)
        {
            if (!model.Advance(ref cube, plan[step]))
                return false;
        }

        return !reachesGoal || cube.IsGrounded;
    }

    private void Plan()
    {
        planned = world.Time;
        reachesGoal = Search(caution) || Search(Bold);

        isVenturing = !reachesGoal && sight == Sight.Screen && Dare();
        waits = reachesGoal || isVenturing ? 0 : waits + 1;
        if (waits == 0)
            wayFound = world.Time;
        if (!reachesGoal && !isVenturing)
            plan.AddRange(Enumerable.Repeat(default(Keys), StepsToWait));
    }

    // With no rest in sight, a person goes on to see more: to the view's edge, alive. Onto a robot's ground only on a
    // way that gets past the robot, since it comes back; unless standing still has brought no more of it into view.
    // A walker that has stood long at a drop whose foot is out of sight jumps down.
    private bool Dare()
    {
        var goal = survey.Seen.Right - GoalInsideView - VentureInsideView;
        return Venture(goal, Ending.ClearOfRobot)
            || ((waits >= WaitsBeforeDaring || model.IsNoticed(world.Start)) && Venture(Bold, goal, Ending.Alive))
            || (!world.CanFly && world.Time - wayFound >= SecondsBeforeLeaping && Venture(world.Start.X, Ending.Leap));
    }

    // A walker goes as warily as on any other way: a bold way that passes a charging robot by a hair breaks a frame on,
    // when the cube may already be falling onto it. A flyer can always flap back up, and goes boldly.
    private bool Venture(float goal, Ending ending) =>
        (!world.CanFly && Venture(caution, goal, ending)) || Venture(Bold, goal, ending);

    private bool Venture(Caution care, float goal, Ending ending)
    {
        model.Caution = care;
        return planner.Search(goal, plan, ending);
    }

    private bool Search(Caution care)
    {
        model.Caution = care;
        // What lies beyond the view's edge is unknown, so no rest there can be planned.
        var goal = Math.Min(world.Start.X + reach, survey.Seen.Right - GoalInsideView);
        return planner.Search(Math.Min(goal, Destination), plan);
    }

    private void Press(Keys keys)
    {
        if (keys.Heading != heading)
        {
            if (heading != 0)
                game.InputFeed.KeyUp(heading > 0 ? Key.Right : Key.Left);
            heading = keys.Heading;
            if (heading != 0)
                game.InputFeed.KeyDown(heading > 0 ? Key.Right : Key.Left);
        }

        if (!keys.Jumps)
            return;
        game.InputFeed.KeyDown(Key.Space);
        game.InputFeed.KeyUp(Key.Space);
    }
}
