using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// A gradient, laid over a figure's bounds from (0, 0) at the bottom left to (1, 1) at the top right. It never changes:
/// keep it in a static field and share it.
/// </summary>
/// <remarks>
/// Without a graphics card, a computed gradient costs ten to eighty times what a picture of it does, as long as the picture
/// is not turned. So vertical fills are always pictures, and <see cref="Baked"/> makes one of any other.
/// </remarks>
public sealed class Fill
{
    private const int StripLength = 256;

    private readonly Func<Colour, SKShader> makeShader;

    private Fill(Func<Colour, SKShader> makeShader) => this.makeShader = makeShader;

    public static Fill Vertical(Colour top, Colour bottom) => Vertical((0, top), (1, bottom));

    /// <summary>Stops run from 0 at the top to 1 at the bottom.</summary>
    public static Fill Vertical(params (float At, Colour Colour)[] stops) => Linear(Vector2.UnitY, Vector2.Zero, stops);

    public static Fill Linear(Vector2 from, Vector2 to, params (float At, Colour Colour)[] stops)
    {
        var fill = new Fill(tint =>
            SKShader.CreateLinearGradient(from, to, Tinted(stops, tint), Places(stops), SKShaderTileMode.Clamp));
        var strip = new SKRect(0, from.Y, 1, to.Y).Standardized;
        return from.X == to.X ? fill.Picture(strip, 1, StripLength, SKFilterMode.Linear) : fill;
    }

    public static Fill Radial(Vector2 centre, float radius, params (float At, Colour Colour)[] stops) =>
        new(tint => SKShader.CreateRadialGradient(centre, radius, Tinted(stops, tint), Places(stops), SKShaderTileMode.Clamp));

    /// <summary>A round light that is <paramref name="colour"/> in the middle and fades to nothing at the edges.</summary>
    public static Fill Soft(Colour colour)
    {
        var places = Enumerable.Range(0, 17).Select(step => step / 16f);
        var stops = places.Select(at => (at, colour.WithAlpha(colour.A * MathF.Pow(1 - (at * at), 3.2f))));
        return Radial(new Vector2(0.5f), 0.5f, [.. stops]);
    }

    /// <summary>
    /// This fill as a picture of <paramref name="side"/> pixels each way, which is painted anew for each tint. A picture
    /// so fine that its pixels cannot be told apart is quicker still without smoothing.
    /// </summary>
    public Fill Baked(int side, bool isSmoothed = true) =>
        Picture(new SKRect(0, 0, 1, 1), side, side, isSmoothed ? SKFilterMode.Linear : SKFilterMode.Nearest);

    internal SKShader MakeShader(Colour tint) => makeShader(tint);

    private static SKColor[] Tinted((float At, Colour Colour)[] stops, Colour tint) =>
        Array.ConvertAll(stops, stop => (stop.Colour * tint).ToSkia());

    private static float[] Places((float At, Colour Colour)[] stops) => Array.ConvertAll(stops, stop => stop.At);

    private Fill Picture(SKRect area, int width, int height, SKFilterMode filter) => new(tint =>
    {
        var placement = SKMatrix.CreateScaleTranslation(area.Width / width, area.Height / height, area.Left, area.Top);
        using var shader = makeShader(tint);
        using var paint = new SKPaint { Shader = shader };
        using var image = Pictures.Paint(width, height, canvas =>
        {
            canvas.SetMatrix(placement.Invert());
            canvas.DrawPaint(paint);
        });
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter), placement);
    });
}
