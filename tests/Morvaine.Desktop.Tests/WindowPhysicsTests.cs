/*
 * Checks that a game run in a real window gives the same figures for jumps, walls, seams, a moving
 * platform and fast volumes at 30, 60 and 240 frames a second. Course builds one scene with a lane
 * for each of these and keeps hold of the components that are measured. The test steers the boxes
 * through window.Expect, moves time on with Pass, then reads positions and what the ears heard.
 * The steps share one running scene, so their order counts: lanes that are not being steered run
 * on meanwhile, and the platform drifts from the first frame.
 */
namespace Morvaine.Desktop.Tests;

/// <summary>
/// Boxes with the cube's physics, steered by real keys in the real window. Each lane lies at a depth of its own, so that the
/// boxes never meet, and each box listens to its own keys. Frames are as long as at the rate given, as a display of that
/// rate would make them.
/// </summary>
[Collection(VirtualDisplay.InProcess)]
public sealed class WindowPhysicsTests
{
    private const float Speed = 7;
    private const float Jump = 16;

    [LinuxTheory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void KeysDriveTheCubesPhysicsInTheWindow(int rate)
    {
        var course = new Course();
        using var window = new TestWindow(course);
        var (game, frame) = (window.Game, 1.0 / rate);
        // The box starts at 0 and the platform's left edge at -1. An offset that is still 1 after
        // some 10 units of travel shows that the rider has not slipped.
        Pass(2);
        Assert.Equal(1, course.Rider.Node.Position.X - course.Platform.Position.X, 0.001);

        // A jump from level ground peaks at 3.04 and lands exactly.
        Tap("Up", Key.Up);
        Pass(1.2);
        Assert.Equal(3.04, course.Jumper.Highest, 0.001);
        Assert.Equal(0.5, course.Jumper.Node.Position.Y, 0.0001);

        // Against a step of 3 and then one of 4.
        Expect("keydown Right", () => Input.IsHeld(Key.Right));
        // The first wall stands at x = 2 and is 3 high, which a jump of 3.04 just clears. The
        // second stands at x = 7 and rises 4 more, so the box ends against it with its centre at 7
        // - 0.5 = 6.5, and at 3 + 0.5 = 3.5 in height. Three rounds leave jumps to spare for
        // trying the second wall.
        for (var i = 0; i < 3; i++)
        {
            Pass(0.5);
            Tap("w", Key.W);
            Pass(1);
        }

        Expect("keyup Right", () => !Input.IsHeld(Key.Right));
        Assert.Equal(6.5, course.Climber.Node.Position.X, 0.001);
        Assert.Equal(3.5, course.Climber.Node.Position.Y, 0.001);

        // Over seams of level ground, and on a platform that moves the other way.
        Expect("keydown d", () => Input.IsHeld(Key.D));
        // Lets both boxes that listen to D come up to speed before single frames are measured.
        Pass(0.2);
        // At 7 units a second this covers about 56 units, and the lane's ground reaches 80, so the
        // runner does not come to its end.
        for (var i = 0; i < 8 * rate; i++)
        {
            var (runner, rider) = (course.Runner.Node.Position.X, course.Rider.Node.Position.X);
            game.Frame(frame);
            Assert.Equal(Speed / rate, course.Runner.Node.Position.X - runner, 0.005);
            // The rider is checked for the first half second only. Relative to the platform it
            // runs at 7 units a second with 7 units ahead of it, so it leaves the platform after
            // about a second.
            if (i < rate / 2)
                Assert.Equal((Speed - 5f) / rate, course.Rider.Node.Position.X - rider, 0.001);
        }

        Expect("keyup d", () => !Input.IsHeld(Key.D));
        Assert.Equal(0, course.Runner.Highest, 0.0001);

        // Volumes that fell past at 170 units a second all the while.
        Assert.Equal(Course.Heads * 2, course.Target.Heard.Count);
        // Exactly one enter and one leave for each head: a pass that was missed, or reported
        // twice, fails here. The heads also fall through the ground of their lane, and that must
        // not be heard.
        Assert.All(course.HeadEars, head => Assert.Equal(["enter Target", "leave Target"], head.Heard));

        // Runs whole frames, rounded from the time: 1.2 seconds are 36 frames at 30 a second and
        // 288 at 240.
        void Pass(double seconds)
        {
            for (var i = 0; i < Math.Round(seconds * rate); i++)
                game.Frame(frame);
        }

        // Waits until the game has seen the key go down before letting it up, so that the press is
        // not lost between two frames.
        void Tap(string keyName, Key key)
        {
            Expect($"keydown {keyName}", () => Input.IsHeld(key));
            Expect($"keyup {keyName}", () => !Input.IsHeld(key));
        }

        void Expect(string input, Func<bool> isSeen) => window.Expect(input, isSeen, frame);
    }

    private sealed class Course : IGame
    {
        public const int Heads = 20;

        /// <summary>
        /// The lower corners are cut by 0.1 across and 0.02 up, so the box meets a slightly raised
        /// edge with a slope instead of a square corner. The sides and the flat base still lie 0.5
        /// from the centre, which the expected positions rely on.
        /// </summary>
        private static readonly Outline CutBox = Outline.Polygon(
            new(-0.4f, -0.5f), new(0.4f, -0.5f), new(0.5f, -0.48f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(-0.5f, -0.48f));

        public Runner Jumper { get; private set; } = null!;

        public Runner Climber { get; private set; } = null!;

        public Runner Runner { get; private set; } = null!;

        public Runner Rider { get; private set; } = null!;

        public Node Platform { get; private set; } = null!;

        public Ear Target { get; private set; } = null!;

        public List<Ear> HeadEars { get; } = [];

        public void SetUp()
        {
        }

        /// <summary>
        /// Fills the properties above, which are null until it has run, so the test may read them
        /// only once the window has its scene.
        /// </summary>
        public Node[] BuildScene(int index)
        {
            var nodes = new List<Node> { new("Camera", new Camera()) { LocalPosition = new Vector3(2, 2, -10) } };
            nodes.Add(Ground(-5, 0, 10, Lane.Jumping));
            (Jumper, var jumper) = Box(0, Lane.Jumping, jump: Key.Up);
            nodes.Add(jumper);

            nodes.AddRange([Ground(-5, 0, 7, Lane.Climbing), Ground(2, 3, 5, Lane.Climbing), Ground(7, 7, 5, Lane.Climbing)]);
            (Climber, var climber) = Box(0, Lane.Climbing, right: Key.Right, jump: Key.W);
            nodes.Add(climber);

            var random = new Random(1);
            // Each piece starts exactly where the last one ended and is 0.5 to 2.5 long. The fixed
            // seed gives the same seams in every run.
            for (var x = -1f; x < 80;)
            {
                var piece = Ground(x, 0, 0.5f + (random.NextSingle() * 2), Lane.Running);
                nodes.Add(piece);
                x += piece.LocalScale.X;
            }

            (Runner, var runner) = Box(0, Lane.Running, right: Key.D);
            nodes.Add(runner);

            // Moves at -5 while its rider runs at 7, which leaves the rider 2 units a second in
            // the world.
            Platform = Ground(-1, 0, 8, Lane.Riding).With(new Glider(new Vector3(-5, 0, 0)));
            (Rider, var rider) = Box(0, Lane.Riding, right: Key.D);
            nodes.AddRange([Platform, rider]);

            nodes.Add(Ground(-5, 0, 10, Lane.Catching));
            var target = Box(0, Lane.Catching).Node;
            target.Name = "Target";
            Target = target.Add(new Ear());
            nodes.Add(target);
            // At 30 frames a second a head falls 5.67 units a frame, far more than the height of
            // box and head together, so looking only at where it stands in each frame could miss
            // the box. The spacing of 37.3 is no whole number of frame moves, so the heads cross
            // at different points of a frame. The last starts at 808.7 and is past in under 5
            // seconds.
            for (var i = 0; i < Heads; i++)
            {
                var head = new Node("Head", new Volume { Size = new Vector3(1, 0.2f, 1) }, new Glider(new Vector3(0, -170, 0)))
                {
                    LocalPosition = new Vector3(0, 100 + (i * 37.3f), (float)Lane.Catching),
                };
                HeadEars.Add(head.Add(new Ear()));
                nodes.Add(head);
            }

            return [.. nodes];
        }

        /// <summary>
        /// Attaches the rider once both nodes are in the scene. It must keep its place in the
        /// world, as the test then expects an offset of 1.
        /// </summary>
        public void AfterFirstScene() => Rider.Node.SetParent(Platform);

        /// <summary>
        /// The solid's centre is shifted by half its size, so the node marks the top left corner:
        /// scaling by the length stretches the ground to the right only, and 20 units of depth
        /// reach downwards.
        /// </summary>
        private static Node Ground(float left, float top, float length, Lane lane) =>
            new("Ground", new Solid { Centre = new Vector3(0.5f, -0.5f, 0) }, new Sprite(Figure.Box(1, 1), Colour.White))
            {
                LocalPosition = new Vector3(left, top, (float)lane),
                LocalScale = new Vector3(length, 20, 1),
            };

        /// <summary>
        /// Stands on ground whose top is 0, as the outline reaches 0.5 below the node. Without a
        /// right key the box is held at a sideways speed of 0.
        /// </summary>
        private static (Runner Runner, Node Node) Box(float x, Lane lane, Key? right = null, Key? jump = null)
        {
            var runner = new Runner(right, jump);
            var picture = new Sprite(Figure.Box(1, 1), Colour.Black);
            var node = new Node("Box", new Body(), new Solid { Outline = CutBox }, runner, picture)
            {
                LocalPosition = new Vector3(x, 0.5f, (float)lane),
            };
            return (runner, node);
        }
    }

    /// <summary>
    /// The values are depths along Z. Shapes are one unit deep, so a gap of 10 keeps the lanes
    /// apart.
    /// </summary>
    private enum Lane
    {
        Jumping = 0,
        Climbing = 10,
        Running = 20,
        Riding = 30,
        Catching = 40,
    }

    /// <summary>Runs while its key is held, and jumps when the other goes down, as the cube does.</summary>
    private sealed class Runner(Key? right, Key? jump) : Component
    {
        public Body Body => Node.Get<Body>();

        public float Highest { get; private set; }

        protected override void OnStep()
        {
            // Height above the resting place on ground at 0. It starts at 0 and only grows, so a
            // dip below the ground does not show here.
            Highest = MathF.Max(Highest, Node.Position.Y - 0.5f);
            Body.Velocity = Body.Velocity with { X = right is { } key && Input.IsHeld(key) ? Speed : 0 };
        }

        /// <summary>
        /// A press counts for one frame, and at 240 frames a second some frames have no physics
        /// step, so reading it in OnStep could miss it. A held key lasts, and can be read there.
        /// </summary>
        protected override void OnUpdate()
        {
            if (jump is { } key && Input.WasPressed(key))
                Body.Velocity = Body.Velocity with { Y = Jump };
        }
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnEnter(Shape other) => Heard.Add($"enter {other.Node.Name}");

        protected override void OnLeave(Shape other) => Heard.Add($"leave {other.Node.Name}");
    }

    /// <summary>
    /// Moves the node by frames and not by physics steps, so the physics has to cope with scenery
    /// that jumps ahead between steps.
    /// </summary>
    private sealed class Glider(Vector3 velocity) : Component
    {
        protected override void OnUpdate() => Node.Position += velocity * Clock.Delta;
    }
}
