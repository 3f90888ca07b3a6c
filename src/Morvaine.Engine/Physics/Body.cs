namespace Morvaine.Engine;

/// <summary>
/// Moves its node, and with it the shapes on and below that node. A body never turns, bounces or feels friction, and its
/// path is always swept, so no speed carries it through a wall. Setting the node's position teleports it; a parent that
/// moves carries it along.
/// </summary>
public sealed class Body : Component
{
    private PhysicsWorld? world;
    private Vector3 pendingAcceleration;
    private Vector3 stride;
    private Vector3 lag;
    private int knownPlacings;

    /// <summary>A kinematic body goes only where its node is put: it has no velocity, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = pendingAcceleration = Vector3.Zero;
        }
    }

    public bool HasGravity { get; set; } = true;

    public float Mass
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    } = 1;

    /// <summary>The share of its velocity that the body loses in a second, as a rate.</summary>
    public float Drag { get; set; }

    /// <summary>Units a second, in the plane. Stays zero while the body is kinematic.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value with { Z = 0 };
    }

    /// <summary>A force that acts in every step.</summary>
    public Vector3 SteadyForce { get; set; }

    /// <summary>
    /// During frames the node stands between the last two steps, so that it moves smoothly at any frame rate, also on a
    /// moving parent. Step and contact hooks always see the solved position.
    /// </summary>
    public bool IsInterpolated { get; set; } = true;

    /// <summary>Where the last step left the body; its node trails behind that during frames.</summary>
    public Vector3 SolvedPosition => Node.Position + lag;

    internal bool IsDynamic => IsRunning && !IsKinematic;

    /// <summary>The shapes that this body moves, oldest first, as the step found them.</summary>
    internal List<Shape> OwnShapes { get; } = [];

    /// <summary>The node was put somewhere since the last step, so its shapes did not pass through what lies between.</summary>
    internal bool WasTeleported { get; set; }

    /// <summary>Acts during the next step; the heavier the body, the less it does.</summary>
    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    /// <summary>Acts during the next step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration)
    {
        if (IsDynamic)
            pendingAcceleration += acceleration;
    }

    internal void Accelerate(Vector3 gravity, float seconds)
    {
        var acceleration = pendingAcceleration + (SteadyForce / Mass) + (HasGravity ? gravity : Vector3.Zero);
        pendingAcceleration = Vector3.Zero;
        Velocity = (Velocity + (acceleration * seconds)) / (1 + (Drag * seconds));
    }

    /// <summary>Puts the node back where the last step left it.</summary>
    internal void BeginStep()
    {
        Trail(Vector3.Zero);
        stride = Vector3.Zero;
    }

    internal void Advance(Vector2 by)
    {
        var shift = new Vector3(by, 0);
        stride += shift;
        Shift(shift);
    }

    internal void Interpolate(float fraction)
    {
        NoticeTeleport();
        Trail(IsInterpolated ? stride * (1 - fraction) : Vector3.Zero);
    }

    internal void NoticeTeleport()
    {
        if (knownPlacings == Node.Placings)
            return;
        knownPlacings = Node.Placings;
        stride = lag = Vector3.Zero;
        WasTeleported = true;
    }

    protected override void OnEnabled()
    {
        world = Runtime.Current.Physics;
        world.Add(this);

        // Shapes that were alive before this body have yet to learn whose they are.
        foreach (var shape in Node.AllBelow<Shape>())
            shape.OnMoved();
    }

    protected override void OnDisabled()
    {
        BeginStep();
        world?.Remove(this);
    }

    // The lag is kept as an offset rather than as a place, which is what lets a moving parent carry the body.
    private void Trail(Vector3 newLag)
    {
        NoticeTeleport();
        Shift(lag - newLag);
        lag = newLag;
    }

    private void Shift(Vector3 by)
    {
        if (by == Vector3.Zero)
            return;
        Node.Position += by;
        knownPlacings = Node.Placings;
    }
}
