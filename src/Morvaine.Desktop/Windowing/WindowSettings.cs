/*
 * Holds window options with defaults; Renderer, given none, starts at its type's default.
 */
namespace Morvaine.Desktop;

public sealed class WindowSettings
{
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public bool VSync { get; set; } = true;

    public RendererChoice Renderer { get; set; }
}
