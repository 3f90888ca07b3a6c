using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>The picture of every glow. It holds only opacity, so it takes the paint's colour with no filter.</summary>
internal static class SoftDot
{
    private const int Side = 128;

    public static SKImage Image { get; } = Make();

    private static SKImage Make()
    {
        var pixels = new byte[Side * Side];
        var centre = new Vector2((Side - 1) / 2f);
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromCentre = (new Vector2(i % Side, i / Side) - centre) / centre;
            pixels[i] = (byte)MathF.Round(255 * MathF.Pow(Maths.Clamp01(1 - fromCentre.LengthSquared()), 3.2f));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Alpha8), pixels);
    }
}
