using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>Something drawn in its node's box, behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    internal virtual float NaturalWidth => 0;

    /// <summary>
    /// Draws in units from the box's top left, and leaves <paramref name="paint"/> as it was but for its colour.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas, SKPaint paint, float opacity);

    internal virtual float NaturalHeight(float width) => 0;

    internal virtual void OnArranged(Rect inner)
    {
    }

    protected static Colour Faded(Colour colour, float opacity) => colour.WithAlpha(colour.A * opacity);
}
