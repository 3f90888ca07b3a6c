namespace Morvaine.Engine;

// Placement is a position, one angle about the depth axis and a scale. Scales multiply and angles add, so a turned
// child of a stretched parent is never sheared, and re-parenting can always keep the world placement exactly.
public sealed partial class Node
{
    private Vector3 position;
    private float angle;
    private Vector3 scale = Vector3.One;
    private bool isPlacementStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Placings++;
            MarkMoved();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    }

    /// <summary>Zero and negative scales are legal.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>In the world: x to the right, y up, z away from the viewer.</summary>
    public Vector3 Position
    {
        get => Placed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>In the world: degrees, anticlockwise.</summary>
    public float Angle
    {
        get => Placed().angle;
        set => LocalAngle = Parent is null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    /// <summary>In the world.</summary>
    public Vector3 Scale => Placed().scale;

    public Vector3 Right => Maths.Rotate(Vector3.UnitX, Angle);

    public Vector3 Up => Maths.Rotate(Vector3.UnitY, Angle);

    /// <summary>Counts the times this node was put somewhere, as opposed to carried by a parent or re-parented.</summary>
    internal int Placings { get; private set; }

    // Under a mirror, anticlockwise turns clockwise.
    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector3 ToWorld(Vector3 local) => Position + Maths.Rotate(local * scale, angle);

    public Vector3 ToLocal(Vector3 world) => Divide(Maths.Rotate(world - Position, -angle), scale);

    // An axis scaled to nothing has no inverse; leaving it undivided keeps every number finite.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / new Vector3(by.X == 0 ? 1 : by.X, by.Y == 0 ? 1 : by.Y, by.Z == 0 ? 1 : by.Z);

    private void SetWorldPlacement(Vector3 worldPosition, float worldAngle, Vector3 worldScale)
    {
        var placings = Placings;
        Position = worldPosition;
        Placings = placings;
        Angle = worldAngle;
        LocalScale = Parent is null ? worldScale : Divide(worldScale, Parent.Scale);
    }

    private Node Placed()
    {
        if (!isPlacementStale)
            return this;
        isPlacementStale = false;
        position = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        angle = Parent is null ? LocalAngle : Parent.angle + (LocalAngle * Parent.Handedness);
        scale = Parent is null ? LocalScale : Parent.scale * LocalScale;
        return this;
    }

    private void MarkMoved()
    {
        // Everything below a stale node is stale too, and has been told.
        if (isPlacementStale)
            return;
        isPlacementStale = true;
        foreach (var component in components)
            component.OnMoved();
        foreach (var child in children)
            child.MarkMoved();
    }
}
