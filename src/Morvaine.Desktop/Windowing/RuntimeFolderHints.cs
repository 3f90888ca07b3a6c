using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>
/// Without the user's runtime folder (XDG_RUNTIME_DIR), as under su or in some launchers, no Wayland compositor and no
/// PipeWire or PulseAudio server can be reached, and their libraries say so on the terminal before SDL tries the next. SDL is
/// sent straight to X and ALSA instead. Variables that the player sets for SDL still hold over these hints.
/// </summary>
internal static class RuntimeFolderHints
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            return;

        // A compositor's socket can also be named by its full path.
        if (!Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!IsSet("PULSE_SERVER") && !IsSet("PIPEWIRE_REMOTE"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "alsa");
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
