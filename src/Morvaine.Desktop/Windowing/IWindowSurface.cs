using SkiaSharp;

namespace Morvaine.Desktop;

/// <summary>The way from a canvas to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    SKCanvas Begin(int width, int height);

    void Present();
}
