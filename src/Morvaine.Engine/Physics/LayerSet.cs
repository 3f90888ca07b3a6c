/*
 * Keeps 32 layers as the bits of a uint; ShapeSet looks up in it which layers meet, and RayCaster
 * which shapes a ray may hit.
 */
namespace Morvaine.Engine;

/// <summary>A set of physics layers. The default holds none.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    /// <summary>
    /// No arguments give the empty set; Of(0, 3) gives Bits 9, and repeating a layer changes
    /// nothing.
    /// </summary>
    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var set = default(LayerSet);
        foreach (var layer in layers)
            set = set.With(layer);
        return set;
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public LayerSet With(int layer) => new(Bits | (1u << layer));

    internal LayerSet Without(int layer) => new(Bits & ~(1u << layer));
}
