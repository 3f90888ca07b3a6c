namespace Morvaine.Engine;

/// <param name="Size">The height of the font, in the units of the canvas or of the world.</param>
/// <param name="Weight">400 is regular, 700 bold, 900 black.</param>
public readonly record struct TextStyle(float Size, int Weight, Colour Colour)
{
    /// <summary>Extra room after each letter, as a share of the size. Scripts whose letters join or stack ignore it.</summary>
    public float Spacing { get; init; }

    /// <summary>The number in a size tag that stands for <see cref="Size"/>: at 100, <c>&lt;size=50&gt;</c> halves it.</summary>
    public float TagBase { get; init; } = 100;
}
