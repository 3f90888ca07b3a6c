/*
 * Owns the headless host of one physics test and puts ready-made nodes into the static Scene.
 * Disposing the yard disposes the host. Runner, Ear and Glider are the components that steer a
 * node, record its contacts or move it without physics; Runner looks up a Body and an Ear on its
 * own node, which Box supplies.
 */
namespace Morvaine.Engine.Tests;

/// <summary>An empty scene and the few things that the physics tests put in it.</summary>
internal sealed class Yard(double framesPerSecond = 60) : IDisposable
{
    /// <summary>
    /// The lower corners are cut by 0.1 across and 0.02 up. The underside lies at -0.5, which is
    /// why Box adds 0.5 to the height.
    /// </summary>
    private static readonly Outline CutBox = Outline.Polygon(
        new(-0.4f, -0.5f), new(0.4f, -0.5f), new(0.5f, -0.48f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(-0.5f, -0.48f));

    public HeadlessHost Host { get; } = new(new HeadlessOptions { FramesPerSecond = framesPerSecond });

    /// <summary>
    /// The solid's centre is scaled with the node, so left and top name its upper left corner:
    /// Ground(0, 0, 10) has its middle at x 5, y -10.
    /// </summary>
    public static Node Ground(float left, float top, float length) =>
        Scene.Add(new Node("Ground", new Solid { Centre = new Vector3(0.5f, -0.5f, 0) })
        {
            LocalPosition = new Vector3(left, top, 0),
            LocalScale = new Vector3(length, 20, 1),
        });

    public static Node Put(string name, float x, float y, params ReadOnlySpan<Entity> parts) =>
        Scene.Add(new Node(name, parts) { LocalPosition = new Vector3(x, y, 0) });

    /// <summary>A box with its feet at <paramref name="y"/>.</summary>
    public static Runner Box(float x, float y) =>
        Put("Box", x, y + 0.5f, new Body(), new Solid { Outline = CutBox }, new Runner(), new Ear()).Get<Runner>();

    public void Dispose() => Host.Dispose();

    /// <summary>Steered by the right and up keys.</summary>
    public sealed class Runner : Component
    {
        public Body Body => Node.Get<Body>();

        public List<string> Heard => Node.Get<Ear>().Heard;

        /// <summary>
        /// Height of the feet, not the centre. It starts at zero, so a box that stays below zero
        /// still reads 0.
        /// </summary>
        public float Highest { get; private set; }

        protected override void OnStep()
        {
            Highest = MathF.Max(Highest, Node.Position.Y - 0.5f);
            // Replaces only the sideways speed, so a jump or fall goes on.
            Body.Velocity = Body.Velocity with { X = Input.IsHeld(Key.Right) ? 7 : 0 };
        }

        protected override void OnUpdate()
        {
            if (Input.WasPressed(Key.Up))
                Body.Velocity = Body.Velocity with { Y = 16 };
        }
    }

    public sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public Collision LastCollision { get; private set; }

        protected override void OnEnter(Shape other) => Heard.Add($"enter {other.Node.Name}");

        protected override void OnLeave(Shape other) => Heard.Add($"leave {other.Node.Name}");

        protected override void OnCollision(Collision collision)
        {
            LastCollision = collision;
            Heard.Add($"hit {collision.Node.Name}");
        }

        protected override void OnCollisionEnd(Collision collision) => Heard.Add($"part {collision.Node.Name}");
    }

    public sealed class Glider(Vector3 velocity) : Component
    {
        /// <summary>
        /// Moves by frame time through Position, with no Body involved.
        /// </summary>
        protected override void OnUpdate() => Node.Position += velocity * Clock.Delta;
    }
}
