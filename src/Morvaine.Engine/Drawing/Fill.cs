using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// A gradient, laid over a figure's bounds from (0, 0) at the bottom left to (1, 1) at the top right. It never changes:
/// keep it in a static field and share it.
/// </summary>
public sealed class Fill
{
    private readonly Lazy<SKShader> shader;

    private Fill(Func<SKColor[], float[], SKShader> make, (float At, Colour Colour)[] stops) =>
        shader = new(() => make([.. stops.Select(stop => stop.Colour.ToSkia())], [.. stops.Select(stop => stop.At)]));

    internal SKShader Shader => shader.Value;

    public static Fill Vertical(Colour top, Colour bottom) => Vertical((0, top), (1, bottom));

    /// <summary>Stops run from 0 at the top to 1 at the bottom.</summary>
    public static Fill Vertical(params (float At, Colour Colour)[] stops) => Linear(Vector2.UnitY, Vector2.Zero, stops);

    public static Fill Horizontal(Colour left, Colour right) => Linear(Vector2.Zero, Vector2.UnitX, (0, left), (1, right));

    public static Fill Linear(Vector2 from, Vector2 to, params (float At, Colour Colour)[] stops) =>
        new((colours, places) => SKShader.CreateLinearGradient(from, to, colours, places, SKShaderTileMode.Clamp), stops);

    public static Fill Radial(Vector2 centre, float radius, params (float At, Colour Colour)[] stops) =>
        new((colours, places) => SKShader.CreateRadialGradient(centre, radius, colours, places, SKShaderTileMode.Clamp), stops);
}
