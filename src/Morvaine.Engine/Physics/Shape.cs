namespace Morvaine.Engine;

/// <summary>
/// A <see cref="Solid"/> or a <see cref="Volume"/>: a convex outline with a depth, on its node's layer, that follows the
/// node's place, angle and scale. It belongs to the nearest <see cref="Engine.Body"/> on or above the node; without one it
/// is scenery, which may still be moved freely. Two shapes meet only if their depths overlap, their layers meet, at least
/// one has a body and it is not the same body. A shape scaled flat meets nothing.
/// </summary>
public abstract class Shape : Component
{
    // Further than the fastest hazard flies in the longest frame: what moves more between two steps was put there.
    private const float LongestSweep = 19;

    private PhysicsWorld? world;
    private List<Shape>? ignored;
    private Body? nearestBody;
    private bool isStale;
    private Vector3? lastStepPosition;

    private protected Shape()
    {
    }

    public Outline Outline { get; init; } = Outline.Box;

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    /// <summary>Width, height and depth in the node's own space; for a circle, its diameters.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = Vector3.One;

    /// <summary>The body that this shape moves with, if any.</summary>
    public Body? Body => Node.FindAbove<Body>();

    /// <summary>The tag of this shape's node.</summary>
    public string Tag => Node.Tag;

    /// <summary>The upright rectangle around this shape in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Hull.Place(this);
            return new Rect(Hull.Bounds.Min, Hull.Bounds.Max - Hull.Bounds.Min);
        }
    }

    internal Hull Hull { get; } = new();

    internal int Layer { get; private set; }

    internal Body? Owner => nearestBody is { IsRunning: true } ? nearestBody : null;

    /// <summary>How far the shape came since the last step.</summary>
    internal Vector2 Travel { get; private set; }

    /// <summary>Everything that the shape passed over since the last step lies in here.</summary>
    internal Region Reach { get; private set; }

    /// <summary>The shapes that are to measure this shape at their next step, because it came, moved or was still moving.</summary>
    internal ShapeSet? MeasureDueIn { get; set; }

    /// <summary>From now on this shape and <paramref name="other"/> pass through each other unnoticed.</summary>
    public void Ignore(Shape other) => (ignored ??= []).Add(other);

    internal bool Ignores(Shape other) => ignored is not null && ignored.Contains(other);

    internal void Refresh()
    {
        isStale = false;
        nearestBody = Body;
        Hull.Place(this);
    }

    /// <summary>Makes the next sweep start from where the shape is now.</summary>
    internal void ForgetPath() => lastStepPosition = Node.Position;

    internal void MeasureTravel()
    {
        var position = Node.Position;
        var travel = position - (lastStepPosition ?? position);
        lastStepPosition = position;
        Travel = travel.LengthSquared() <= LongestSweep * LongestSweep ? travel.XY() : Vector2.Zero;
        Reach = Hull.Bounds.Swept(-Travel);
    }

    internal override void OnMoved()
    {
        if (isStale || world is null)
            return;
        isStale = true;
        world.Shapes.MarkStale(this);
    }

    protected sealed override void OnEnabled()
    {
        Layer = Node.Layer;
        lastStepPosition = null;
        world = Runtime.Current.Physics;
        world.Add(this);
        OnMoved();
    }

    protected sealed override void OnDisabled()
    {
        world?.Remove(this);
        world = null;
    }
}
