namespace Morvaine.Game;

/// <summary>The ends of the extra rays at an edge of a vision cone. They hold until the cone refines its next edge.</summary>
public readonly record struct CornerVertex(bool isFound, Vector3[] points);
