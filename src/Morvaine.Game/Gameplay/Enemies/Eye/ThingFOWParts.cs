namespace Morvaine.Game;

/// <summary>What a vision cone's template hands it, in a run and in a race alike.</summary>
/// <param name="Box">The enemy's head; the cone's axis is its down direction.</param>
/// <param name="FOWCenter">The apex. The mesh is built in its space.</param>
/// <param name="bcCamTrigger">The neighbourhood in which the camera switches the cone on.</param>
/// <param name="layerObstacle">What clips the drawn cone.</param>
/// <param name="LayerSight">What the line of sight stops at: the cube, and all that can cover it.</param>
/// <param name="MeshEdges">Shows the rays, when a developer asks for them.</param>
public sealed record ThingFOWParts(
    Node Box,
    Node FOWCenter,
    Volume bcCamTrigger,
    LayerSet layerObstacle,
    LayerSet LayerSight,
    Mesh viewMeshFilter,
    Line MeshEdges);
