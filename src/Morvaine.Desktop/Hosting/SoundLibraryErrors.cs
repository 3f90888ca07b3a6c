using System.Runtime.InteropServices;

namespace Morvaine.Desktop;

/// <summary>
/// The Linux sound library writes a screenful of errors to the terminal on a machine without a sound card, before it fails
/// in a way that the game reports itself. It is told to keep them.
/// </summary>
internal static unsafe class SoundLibraryErrors
{
    private const string Library = "libasound.so.2";

    /// <summary>Before the sound device is opened. The library stays loaded, so the setting holds for whoever opens it next.</summary>
    public static void Quiet()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // Its further arguments, those of the format, are ignored.
    [UnmanagedCallersOnly]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
