namespace Morvaine.Engine;

/// <summary>Two shapes that touch. The point and the normal, which is the one that A sees, are those of a collision.</summary>
internal readonly record struct Touch(Shape A, Shape B, Vector3 Point = default, Vector3 Normal = default)
{
    public bool IsCollision => A is Solid && B is Solid;

    public bool Has(Shape shape) => A == shape || B == shape;

    public void AnnounceBeginning()
    {
        // What an earlier hook has already destroyed, such as a bullet that hit, starts nothing new.
        if (!A.Node.IsDoomedWithAncestors && !B.Node.IsDoomedWithAncestors)
            Announce(IsCollision ? ContactKind.Collision : ContactKind.Enter);
    }

    public void AnnounceEnd() => Announce(IsCollision ? ContactKind.CollisionEnd : ContactKind.Leave);

    private static void Tell(Node node, ContactKind kind, Collision contact)
    {
        for (var i = 0; i < node.Components.Count; i++)
            node.Components[i].Hear(kind, contact);
    }

    private void Announce(ContactKind kind)
    {
        if (!A.IsRunning || !B.IsRunning)
            return;
        Tell(A, kind, new Collision(B, Point, Normal));
        Tell(B, kind, new Collision(A, Point, -Normal));
    }

    private void Tell(Shape shape, ContactKind kind, Collision contact)
    {
        Tell(shape.Node, kind, contact);
        if (IsCollision && shape.Owner is { } body && body.Node != shape.Node)
            Tell(body.Node, kind, contact);
    }
}
