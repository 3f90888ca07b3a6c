using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>
/// Keeps the pixels of a drawing for as long as it neither changes nor moves, because the processor copies pixels several
/// times faster than it works them out. A graphics card needs no such help, and is always given the drawing itself.
/// </summary>
/// <typeparam name="TLook">Everything that the drawing depends on.</typeparam>
public sealed class Still<TLook>(Action<SKCanvas, TLook> draw) : IDisposable
    where TLook : struct, IEquatable<TLook>
{
    // A slow fade or slide repeats a frame now and then, which is no reason to keep it.
    private const int FramesToSettle = 3;

    private (TLook Look, SKMatrix Matrix, SKRectI Pixels) last;
    private int framesUnchanged;
    private SKImage? picture;

    /// <param name="area">Holds all that is drawn, in the canvas's present units.</param>
    public void Draw(SKCanvas canvas, SKRect area, TLook look)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(area), outwards: true), canvas.DeviceClipBounds);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        if (!last.Equals((look, matrix, pixels)))
        {
            Dispose();
            last = (look, matrix, pixels);
        }

        if (picture is null && (++framesUnchanged <= FramesToSettle || canvas.Context is not null))
        {
            draw(canvas, look);
            return;
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture ??= Keep(), pixels.Left, pixels.Top);
        canvas.Restore();
    }

    /// <summary>Frees the pixels. It can be drawn again afterwards.</summary>
    public void Dispose()
    {
        picture?.Dispose();
        (picture, framesUnchanged) = (null, 0);
    }

    private SKImage Keep() => Pictures.Paint(last.Pixels.Width, last.Pixels.Height, canvas =>
    {
        canvas.Translate(-last.Pixels.Left, -last.Pixels.Top);
        canvas.Concat(last.Matrix);
        draw(canvas, last.Look);
    });
}
