namespace Morvaine.Engine;

/// <summary>
/// A shape as it stands in the world. Corners are kept relative to the origin: most moves then change nothing else, and
/// little precision is lost far from the world's centre.
/// </summary>
internal sealed class Hull
{
    private const float LeastArea = 1e-8f;
    private const float SameDepth = 1e-3f;

    private Vector2[] corners = [];
    private Face[] sides = [];
    private (Vector2 Size, float Angle)? form;
    private Region formBounds;
    private Vector2 origin;
    private float near;
    private float far;

    public Region Bounds { get; private set; }

    public bool IsFlat { get; private set; } = true;

    public void Place(Shape shape)
    {
        var node = shape.Node;
        var centre = node.ToWorld(shape.Centre);
        var size = shape.Size * node.Scale;
        if (form != (size.XY(), node.Angle))
            Reform(shape.Outline.Corners, size.XY(), node.Angle);
        origin = centre.XY();
        near = centre.Z - (MathF.Abs(size.Z) / 2);
        far = centre.Z + (MathF.Abs(size.Z) / 2);
        Bounds = new Region(origin + formBounds.Min, origin + formBounds.Max);
    }

    public bool SharesDepth(Hull other) => near <= other.far && other.near <= far;

    public bool HoldsDepth(float z) => z >= near - SameDepth && z <= far + SameDepth;

    /// <summary>The shortest way out of <paramref name="obstacle"/>; a positive gap means that they are apart.</summary>
    public Face Separation(Hull obstacle)
    {
        var widest = new Face(Vector2.Zero, float.NegativeInfinity);
        foreach (var face in FacesAgainst(obstacle, Vector2.Zero, stackalloc Face[sides.Length + obstacle.sides.Length]))
        {
            if (face.Gap > widest.Gap)
                widest = face;
        }

        return widest;
    }

    /// <summary>Slides this hull along <paramref name="motion"/>, starting <paramref name="offset"/> from its place.</summary>
    public Passage Sweep(Hull obstacle, Vector2 offset, Vector2 motion, float slack) =>
        Passage.Through(FacesAgainst(obstacle, offset, stackalloc Face[sides.Length + obstacle.sides.Length]), motion, slack);

    public Passage Pierce(Vector2 from, Vector2 motion)
    {
        Span<Face> faces = stackalloc Face[sides.Length];
        for (var i = 0; i < sides.Length; i++)
            faces[i] = sides[i] with { Gap = sides[i].Gap + Vector2.Dot(from - origin, sides[i].Normal) };
        return Passage.Through(faces, motion, slack: 0);
    }

    /// <summary>The middle of the stretch along which this hull lies against <paramref name="obstacle"/>.</summary>
    public Vector2 ContactPoint(Hull obstacle, Vector2 normal)
    {
        var along = new Vector2(-normal.Y, normal.X);
        var apart = obstacle.origin - origin;
        var shift = Vector2.Dot(apart, along);
        var (ownFrom, ownTo) = Front(-normal, along);
        var (otherFrom, otherTo) = obstacle.Front(normal, along);
        var middle = (MathF.Max(ownFrom, otherFrom + shift) + MathF.Min(ownTo, otherTo + shift)) / 2;
        return origin + (along * middle) + (normal * (Vector2.Dot(apart, normal) - obstacle.Lowest(-normal)));
    }

    private void Reform(ReadOnlySpan<Vector2> outline, Vector2 size, float angle)
    {
        form = (size, angle);
        if (corners.Length != outline.Length)
            (corners, sides) = (new Vector2[outline.Length], new Face[outline.Length]);

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Maths.Rotate(new Vector3(outline[i] * size, 0), angle).XY();
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }

        formBounds = new Region(min, max);
        IsFlat = MathF.Abs(size.X * size.Y) < LeastArea;

        // A mirror reverses the order of the corners, and with it the outward side of each edge.
        var outward = size.X * size.Y < 0 ? -1 : 1;
        for (var i = 0; !IsFlat && i < corners.Length; i++)
        {
            var edge = corners[(i + 1) % corners.Length] - corners[i];
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X)) * outward;
            sides[i] = new Face(normal, -Vector2.Dot(corners[i], normal));
        }
    }

    // Two convex shapes overlap exactly when neither has a side with the other wholly outside it.
    private Span<Face> FacesAgainst(Hull obstacle, Vector2 offset, Span<Face> faces)
    {
        var apart = origin - obstacle.origin + offset;
        var count = 0;
        foreach (var (normal, gap) in obstacle.sides)
            faces[count++] = new Face(normal, gap + Lowest(normal) + Vector2.Dot(apart, normal));
        foreach (var (normal, gap) in sides)
            faces[count++] = new Face(-normal, gap + obstacle.Lowest(normal) - Vector2.Dot(apart, normal));
        return faces;
    }

    private float Lowest(Vector2 direction)
    {
        var lowest = float.PositiveInfinity;
        foreach (var corner in corners)
            lowest = float.MinNative(lowest, Vector2.Dot(corner, direction));
        return lowest;
    }

    // The span of the corner or side that lies furthest in a direction.
    private (float From, float To) Front(Vector2 direction, Vector2 along)
    {
        var furthest = -Lowest(-direction);
        var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            if (Vector2.Dot(corner, direction) >= furthest - SameDepth)
                (from, to) = (MathF.Min(from, Vector2.Dot(corner, along)), MathF.Max(to, Vector2.Dot(corner, along)));
        }

        return (from, to);
    }
}
