/*
 * Advances the bodies and shapes step by step: Step groups the shapes by body, moves the dynamic
 * bodies through the solver, then has the contacts found and announced. Solver, contacts and ray
 * caster share one ShapeSet, so they work from the same hulls. BeginStep belongs before Step,
 * since it takes back what Interpolate did.
 */
namespace Morvaine.Engine;

/// <summary>The bodies and shapes of one game.</summary>
internal sealed class PhysicsWorld
{
    private static readonly Vector3 Gravity = new(0, -40, 0);

    private readonly List<Body> bodies = [];
    private readonly List<Shape> bodyShapes = [];
    private readonly Contacts contacts;
    private readonly Solver solver;

    public PhysicsWorld()
    {
        contacts = new Contacts(Shapes);
        solver = new Solver(Shapes, contacts);
        Rays = new RayCaster(Shapes);
    }

    public ShapeSet Shapes { get; } = new();

    public RayCaster Rays { get; }

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body) => bodies.Remove(body);

    public void Add(Shape shape) => Shapes.Add(shape);

    public void Remove(Shape shape)
    {
        Shapes.Remove(shape);
        contacts.Forget(shape);
    }

    /// <summary>Undoes the interpolation, so that step hooks see where the bodies really are.</summary>
    public void BeginStep()
    {
        foreach (var body in bodies)
            body.BeginStep();
    }

    public void Step(float seconds)
    {
        // Must precede the gathering, which reads WasTeleported; the flag is cleared only
        // afterwards.
        foreach (var body in bodies)
            body.NoticeTeleport();
        GatherBodyShapes();
        // Every dynamic body is accelerated before any moves, because a collision during a move
        // changes the velocities of both bodies.
        foreach (var body in bodies)
        {
            body.WasTeleported = false;
            if (body.IsDynamic)
                body.Accelerate(Gravity, seconds);
        }

        foreach (var body in bodies)
        {
            if (body.IsDynamic)
                solver.Move(body, seconds);
        }

        contacts.Update(bodyShapes);
        contacts.Announce();
    }

    public void Interpolate(float fraction)
    {
        foreach (var body in bodies)
            body.Interpolate(fraction);
    }

    private void GatherBodyShapes()
    {
        // Owner relies on the body found at the last refresh, so this comes before it is read.
        Shapes.Refresh();
        bodyShapes.Clear();

        // Only a running body owns shapes, and every running body is listed here.
        foreach (var body in bodies)
            body.OwnShapes.Clear();
        foreach (var shape in Shapes.All)
        {
            if (shape.Owner is not { } body)
                continue;
            bodyShapes.Add(shape);
            body.OwnShapes.Add(shape);
            // Otherwise the contact sweep would start at the old place and report shapes that the
            // body jumped over.
            if (body is { WasTeleported: true, IsDynamic: true })
                shape.ForgetPath();
        }
    }
}
