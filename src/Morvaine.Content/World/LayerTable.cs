/*
 * Sets the whole collision table of the physics in one go. Apply first empties all 32 layers and
 * then switches on the listed pairs; the other way round, the emptying would wipe them.
 */
namespace Morvaine.Content;

/// <summary>Which physics layers meet. A pair that is not listed never does.</summary>
public static class LayerTable
{
    private const int LayerCount = 32;

    /// <summary>
    /// A pair stands under just one of its two layers: the cube and projectiles meet through the
    /// cube's row, and the projectile's row does not repeat it.
    /// </summary>
    private static readonly (int Layer, int[] Meets)[] Pairs =
    [
        (Layers.Default, [Layers.Default, Layers.Ground, Layers.Cube, Layers.GroundSensor, Layers.Projectile, Layers.Water]),
        (Layers.Cube, [Layers.Ground, Layers.CubeTrigger, Layers.Projectile, Layers.Water]),
        (Layers.GroundSensor, [Layers.Ground, Layers.FootTrigger, Layers.Water]),
        (Layers.CornerSensor, [Layers.Ground]),
        (Layers.Projectile, [Layers.Ground, Layers.Water]),
        (Layers.CameraSensor, [Layers.CameraZone]),
        (Layers.Debris, [Layers.Ground]),
    ];

    public static void Apply()
    {
        for (var layer = 0; layer < LayerCount; layer++)
            Physics.SetLayerMeetsOnly(layer, default);
        foreach (var (layer, meets) in Pairs)
        {
            foreach (var other in meets)
                Physics.SetLayersMeet(layer, other, true);
        }
    }
}
