namespace Morvaine.Desktop;

public enum RendererChoice
{
    /// <summary>The graphics card where there is one, else the processor.</summary>
    Automatic,

    /// <summary>OpenGL, also where the system only emulates it.</summary>
    OpenGl,

    Raster,
}
