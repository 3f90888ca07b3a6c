/*
 * Skia draws into the memory of an SDL surface, which Present copies to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>Draws on the processor and copies the picture into the window.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* picture;
    private SKSurface? surface;

    public string Description => "the processor";

    public SKCanvas Begin(int width, int height)
    {
        // The size is read only once a surface exists, as picture is null until then.
        if (surface is null || picture->w != width || picture->h != height)
        {
            Dispose();

            // Skia's fast paths are for its platform's own byte order.
            var info = new SKImageInfo(width, height);
            // Both names must mean the same bytes, or red and blue would swap. The X drops the
            // alpha.
            var format = info.ColorType == SKColorType.Bgra8888
                ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
                : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
            picture = SDL_CreateSurface(width, height, format);
            surface = SKSurface.Create(info, picture->pixels, picture->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // Fetched for every frame, because a resize invalidates the window's surface.
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Goes first, as it points into picture's pixels.
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
