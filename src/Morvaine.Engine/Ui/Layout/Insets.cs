/*
 * Holds the four paddings of a box, with their top-left offset and their sums.
 */
namespace Morvaine.Engine;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    internal Vector2 Start => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Padding 8 gives a Total of 16 by 16.
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all);
}
