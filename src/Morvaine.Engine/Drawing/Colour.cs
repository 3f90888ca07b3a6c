/*
 * Keeps colour channels as floats, which mixing and multiplying may carry outside 0 to 1; they are
 * clamped only in ToSkia.
 */
using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>Red, green, blue and opacity, each 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>
    /// Opacity is 0 here as well, because default bypasses the constructor's A = 1.
    /// </summary>
    public static Colour Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Colour Mix(Colour from, Colour to, float t) =>
        new(Maths.Mix(from.R, to.R, t), Maths.Mix(from.G, to.G, t), Maths.Mix(from.B, to.B, t), Maths.Mix(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half makes the truncating cast round to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Maths.Saturate(channel) * 255) + 0.5f);
}
