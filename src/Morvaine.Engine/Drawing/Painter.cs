using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>What a <see cref="Drawable"/> draws with. Each game has one, because its paint is changed for every call.</summary>
public sealed class Painter
{
    private static readonly Fill SoftDot = Fill.Soft(Colour.White).Baked(96);

    private readonly SKPaint paint = new();
    private readonly ShaderCache shaders = new();
    private Vector2 eye;

    internal Painter()
    {
    }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The part of the world that is being drawn.</summary>
    public Rect View { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Moves the canvas from pixels into the node's own units, with y up.</summary>
    public void Enter(Node node) => Enter(node.Position.XY(), node.Angle, node.Scale.XY());

    /// <summary>Moves the canvas from pixels to a place in the world, with y up.</summary>
    public void Enter(Vector2 position, float angle, Vector2 scale)
    {
        // The camera is taken off before scaling, so the picture is as steady ten kilometres out as at the start.
        var offset = (position - eye) * PixelsPerUnit;
        var (sin, cos) = float.SinCosPi(angle / 180);
        scale *= PixelsPerUnit;
        Canvas.Concat(new SKMatrix(
            cos * scale.X, -sin * scale.Y, (ScreenSize.X / 2) + offset.X,
            -sin * scale.X, -cos * scale.Y, (ScreenSize.Y / 2) - offset.Y,
            0, 0, 1));
    }

    /// <summary>The shared paint, set to a flat colour or to a tinted gradient. It holds until the next call.</summary>
    public SKPaint Paint(Colour colour, Fill? fill = null)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = colour.ToSkia();
        if (fill is not null)
            paint.Shader = shaders.Get(fill, colour);
        return paint;
    }

    /// <summary>A round light that fades to nothing at <paramref name="radius"/>.</summary>
    public void DrawGlow(Vector2 centre, float radius, Colour colour) =>
        DrawFill(Canvas, Rect.Around(centre, new Vector2(2 * radius)), colour, SoftDot);

    /// <summary>Lays a fill over an area of a canvas, without smoothing the area's edges.</summary>
    public void DrawFill(SKCanvas canvas, Rect area, Colour colour, Fill? fill)
    {
        canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.X, area.Y));
        Paint(colour, fill).IsAntialias = false;
        canvas.DrawRect(0, 0, 1, 1, paint);
        canvas.Restore();
    }

    internal void Begin(SKCanvas canvas, Vector2 size, Camera camera)
    {
        Canvas = canvas;
        ScreenSize = size;
        View = camera.View;
        PixelsPerUnit = size.Y / (2 * camera.Size);
        eye = camera.Node.Position.XY();
    }
}
