/*
 * Describes where a ray met a shape; the node is looked up through the shape.
 */
namespace Morvaine.Engine;

public readonly record struct RayHit(Shape Shape, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Shape.Node;
}
