using SDL;
using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>The one window. The system measures it in its own units; everything that leaves this class is in pixels.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string RefusalTitle = Title + " cannot start";

    private const string Title = "Trelk Morvaine";

    // At 85 % of the size that the screens are laid out for, the smallest letters of any screen, in any language, are still
    // about 9 pixels tall.
    private const int MinWidth = 1088;
    private const int MinHeight = 612;
    private const int MaxSide = 8192;

    private SDL_Window* handle;

    public Window(WindowSettings settings)
    {
        StartVideo();
        Surface = (IWindowSurface?)TryOpenGl(settings) ?? OpenRaster(settings);
        SDL_SetWindowMinimumSize(handle, MinWidth, MinHeight);
        WindowIcon.Set(handle);
        SDL_ShowWindow(handle);
    }

    public IWindowSurface Surface { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>The part of the window that the game fills, in pixels; see <see cref="GameView"/>.</summary>
    public Rect View => GameView.Within(PixelSize);

    /// <summary>How much larger than at 96 dots an inch the player wants things.</summary>
    public float DisplayScale => Math.Max(SDL_GetWindowDisplayScale(handle), 1);

    /// <summary>Of the display that the window is on; 0 where unknown.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public bool IsVisible => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    /// <summary>From the system's units to pixels of the game's view.</summary>
    public Vector2 ToView(float x, float y) => (new Vector2(x, y) * SDL_GetWindowPixelDensity(handle)) - View.Min;

    /// <summary>From a share of the window, as a touch screen reports, to pixels of the game's view.</summary>
    public Vector2 ShareToView(float x, float y) => (new Vector2(x, y) * PixelSize) - View.Min;

    public void SetTextEntry(Rect? field)
    {
        if (field is not { } pixels)
        {
            SDL_StopTextInput(handle);
            return;
        }

        var density = SDL_GetWindowPixelDensity(handle);
        var (corner, size) = ((pixels.Min + View.Min) / density, pixels.Size / density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(handle, &area, 0);
        if (!SDL_TextInputActive(handle))
            SDL_StartTextInput(handle);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>
    /// Says why the game does not start in a box of its own, until the player closes it. SDL opens the box by itself, before
    /// any window of the game's; without a display it shows nothing and returns at once.
    /// </summary>
    public static void ShowRefusal(string line) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, RefusalTitle, line, null);

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        RuntimeFolderHints.Apply();

        // Each would otherwise also arrive as the other, and count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Without a display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open the window on; start the game from a desktop session.");
        if (SDL_GetCurrentVideoDriver() == "x11")
            XErrors.Survive();
    }

    private GlSurface? TryOpenGl(WindowSettings settings)
    {
        if (settings.Renderer == RendererChoice.Raster)
            return null;
        GlSurface.AskForBuffers();
        if (!TryCreate(settings, SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;
        var surface = GlSurface.TryCreate(handle, settings);
        if (surface is null)
            SDL_DestroyWindow(handle);
        return surface;
    }

    private RasterSurface OpenRaster(WindowSettings settings)
    {
        // X11 takes pixels directly, where SDL would send them through the OpenGL that was just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return TryCreate(settings, 0)
            ? new RasterSurface(handle)
            : throw new StartupException($"No window opens: {SDL_GetError()}");
    }

    private bool TryCreate(WindowSettings settings, SDL_WindowFlags flags)
    {
        var scale = Math.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        var width = Math.Clamp((int)(settings.Width * scale), MinWidth, MaxSide);
        var height = Math.Clamp((int)(settings.Height * scale), MinHeight, MaxSide);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow(Title, width, height, flags);
        return handle is not null;
    }
}
