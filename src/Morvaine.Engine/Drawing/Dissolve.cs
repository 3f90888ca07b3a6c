using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>The last picture of a scene, fading over the first frames of the next. The new scene runs from the start.</summary>
internal sealed class Dissolve : IDisposable
{
    private const float Seconds = 0.22f;

    // The frames after a load are long ones, and would use up the fade before it was seen.
    private const float LongestStep = 1 / 30f;

    private readonly SKPaint paint = new();
    private SKImage? picture;
    private float elapsed;

    /// <summary>Keeps what <paramref name="canvas"/> shows now. Without a canvas the scenes are cut.</summary>
    public void Begin(SKCanvas? canvas)
    {
        End();
        // Only what the game drew: it may fill a part of a larger surface, and it is drawn back into that part.
        picture = canvas?.Surface?.Snapshot(canvas.DeviceClipBounds);
    }

    public void Draw(SKCanvas? canvas, Vector2 size, float seconds)
    {
        if (picture is null)
            return;
        if (canvas is null || elapsed >= Seconds || size != new Vector2(picture.Width, picture.Height))
        {
            End();
            return;
        }

        paint.ColorF = new SKColorF(1, 1, 1, 1 - Ease.InOut(elapsed / Seconds));
        canvas.DrawImage(picture, 0, 0, paint);
        elapsed += Math.Min(seconds, LongestStep);
    }

    public void Dispose()
    {
        End();
        paint.Dispose();
    }

    private void End()
    {
        picture?.Dispose();
        (picture, elapsed) = (null, 0);
    }
}
