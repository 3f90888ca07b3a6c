namespace Morvaine.Engine;

/// <summary>A meeting of two solids, as one of them sees it.</summary>
/// <param name="Other">The solid that was met.</param>
/// <param name="Normal">Points away from the other solid.</param>
public readonly record struct Collision(Shape Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The whole thing that was met: the node of the other solid's body, or else the solid's own.</summary>
    public Node Node => Other.Body?.Node ?? Other.Node;
}
