/*
 * Draws with Skia through OpenGL straight into the window's framebuffer. AskForBuffers comes
 * first, then the window, then TryCreate, whose null makes Window fall back to RasterSurface.
 * After that each frame is a Begin, the drawing and a Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvaine.Desktop;

internal sealed unsafe class GlSurface : IWindowSurface
{
    /// <summary>
    /// Asked of SDL for the window and told to Skia for the target, so the two must agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    // Outlines that change in every frame fill whatever room they are given, and the default is 256 MB.
    private const long CacheBytes = 32 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface? functions;
    private readonly GRContext? skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>
    /// Stops at the first step that fails and leaves the later fields null. TryCreate therefore
    /// needs to test only skia, and Dispose has to cope with any of them missing.
    /// </summary>
    private GlSurface(SDL_Window* window)
    {
        this.window = window;
        gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return;

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null)
            return;
        skia = GRContext.CreateGl(functions);
        skia?.SetResourceCacheLimit(CacheBytes);
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        Description = $"OpenGL on {PtrToStringUTF8(getString(GlRenderer))}";
    }

    public string Description { get; } = "";

    /// <summary>
    /// Mesa's software renderers give these names. Automatic turns them down in favour of
    /// RasterSurface, while OpenGl accepts them.
    /// </summary>
    private bool IsEmulated => Description.Contains("llvmpipe") || Description.Contains("softpipe");

    /// <summary>Comes before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null where OpenGL does not work, or is not worth having.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, WindowSettings settings)
    {
        var made = new GlSurface(window);
        if (made.skia is null || (made.IsEmulated && settings.Renderer == RendererChoice.Automatic))
        {
            made.Dispose();
            return null;
        }

        SDL_GL_SetSwapInterval(settings.VSync ? 1 : 0);
        return made;
    }

    public SKCanvas Begin(int width, int height)
    {
        // The target describes framebuffer 0 at a fixed size, so it is made anew when the window's
        // pixel size changes and reused otherwise. OpenGL counts rows from the bottom, hence the
        // BottomLeft origin.
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing commands back, so they must reach OpenGL before the buffers are
        // swapped.
        skia!.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Goes from user to used: Skia's objects release their OpenGL resources while the context
        // still exists.
        ReleaseTarget();
        skia?.Dispose();
        functions?.Dispose();
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
    }

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
