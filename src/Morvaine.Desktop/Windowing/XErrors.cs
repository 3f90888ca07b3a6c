using System.Runtime.InteropServices;

namespace Morvaine.Desktop;

/// <summary>
/// The X library ends the process on any error that the server reports, unless told otherwise, and a graphics driver that
/// cannot be loaded makes the server refuse the OpenGL context. The game should then draw on the processor instead.
/// </summary>
internal static unsafe partial class XErrors
{
    private const string Library = "libX11.so.6";

    // Where the codes lie in the X library's error event on a 64-bit system.
    private const int ErrorCodeAt = 32;
    private const int RequestAt = 33;
    private const int MinorAt = 34;

    /// <summary>From now on an error of the X server is logged, and the call that caused it fails by itself.</summary>
    public static void Survive()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        NativeLibrary.Free(library);
        XSetErrorHandler(&Report);
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, byte*, int> handler);

    [UnmanagedCallersOnly]
    private static int Report(nint display, byte* error)
    {
        Log.Warning($"The X server refused a request ({error[RequestAt]}.{error[MinorAt]}): error {error[ErrorCodeAt]}.");
        return 0;
    }
}
