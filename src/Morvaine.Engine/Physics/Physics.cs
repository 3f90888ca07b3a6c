namespace Morvaine.Engine;

/// <summary>The world that bodies and shapes live in. Its settings outlast scene loads.</summary>
public static class Physics
{
    private static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>Says whether shapes on two layers meet. At first every layer meets every layer.</summary>
    public static void SetLayersMeet(int first, int second, bool isMeeting) =>
        World.Shapes.SetLayersMeet(first, second, isMeeting);

    /// <summary>Lets <paramref name="layer"/> meet <paramref name="others"/> and nothing else.</summary>
    public static void SetLayerMeetsOnly(int layer, LayerSet others)
    {
        for (var other = 0; other < ShapeSet.LayerCount; other++)
            SetLayersMeet(layer, other, others.Has(other));
    }

    /// <summary>
    /// The first shape on <paramref name="layers"/> (any, if not given) along a ray that runs in the plane, at the depth
    /// of its origin. Shapes count as they stand now; those around the origin are passed over, and so are volumes unless
    /// asked for.
    /// </summary>
    public static RayHit? Ray(
        Vector3 origin,
        Vector3 direction,
        float range = float.PositiveInfinity,
        LayerSet? layers = null,
        bool hitsVolumes = false) =>
        World.Rays.Cast(new RayCaster.Source(origin, range, layers ?? LayerSet.All, hitsVolumes), direction);
}
