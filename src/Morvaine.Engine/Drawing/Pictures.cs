using SkiaSharp;

namespace Morvaine.Engine;

internal static class Pictures
{
    public static SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);

        // A picture known to be opaque is copied rather than blended.
        using var pixels = surface.PeekPixels();
        using var typed = pixels.WithAlphaType(SKAlphaType.Opaque);
        return pixels.ComputeIsOpaque() ? SKImage.FromPixelCopy(typed) : surface.Snapshot();
    }
}
