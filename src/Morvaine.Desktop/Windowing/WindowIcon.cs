/*
 * Paints the window's icon with Skia when the window is made, so no image has to be loaded. Draw
 * lays the layers from back to front, and Set passes the pixels to SDL.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>The cube in mid-jump against the fog.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    private static readonly SKColor[] Fog = [new(0xFF16303F), new(0xFF3F7580), new(0xFFA9CFC6)];
    private static readonly SKColor Ink = new(0xFF05080B);
    private static readonly SKColor Amber = new(0xFFFED26A);

    public static void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);
        // Borrows the bitmap's pixels, so it is destroyed before the bitmap is.
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var tile = new SKRoundRect(SKRect.Create(Side, Side), 24);
        using var fog = SKShader.CreateLinearGradient(default, new SKPoint(0, 104), Fog, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fog };
        canvas.Clear();
        // Comes after the clearing, so the tile's corners stay transparent.
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawPaint(paint);

        // A shader would win over the colour.
        paint.Shader = null;
        paint.Color = Ink;
        canvas.DrawRect(0, 106, Side, Side, paint);
        // From here on, coordinates count from the cube's centre. Tilted by 14 degrees, its lowest
        // corner reaches to about 94, clear of the ground at 106.
        canvas.Translate(64, 58);
        canvas.RotateDegrees(14);
        canvas.DrawRoundRect(-30, -30, 60, 60, 5, 5, paint);
        paint.Color = Amber;
        canvas.DrawCircle(11, -8, 9, paint);
    }
}
