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
            var left = Maths.Clamp01(1 - (Vector2.Distance(new Vector2(i % Side, i / Side), centre) / centre.X));
            pixels[i] = (byte)MathF.Round(255 * MathF.Pow(left, 1.5f));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Alpha8), pixels);
    }
}
