using SkiaSharp;

namespace Morvaine.Engine;

public static class Screen
{
    public const int UsualFrameRate = 60;

    private static readonly PerGame<int?> AskedFrameRate = new();

    /// <summary>The frames a second that a window aims for.</summary>
    public static int FrameRate
    {
        get => AskedFrameRate.Value ?? UsualFrameRate;
        set => AskedFrameRate.Value = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>In pixels.</summary>
    public static Vector2 Size => Runtime.Current.ScreenSize;

    public static void KeepAwake(bool isAwake) => Runtime.Current.Host.KeepScreenAwake(isAwake);

    /// <summary>A picture of the game as it stands. The caller disposes of it.</summary>
    public static SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        Runtime.Current.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static byte[] CapturePng()
    {
        using var image = Capture();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
