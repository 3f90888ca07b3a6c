/*
 * Packs up to 32 layers into one uint, with layer n as bit n. It is immutable: With and Without
 * return a changed copy, so a dropped result changes nothing.
 */
namespace Morvaine.Engine;

/// <summary>A set of physics layers. The default holds none.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (var layer in layers)
            mask = mask.With(layer);
        return mask;
    }

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1u << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
