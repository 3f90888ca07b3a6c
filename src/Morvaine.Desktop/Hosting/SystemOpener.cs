using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>Hands an address to whatever the desktop opens it with, and finds out whether anything did.</summary>
public static class SystemOpener
{
    /// <summary>
    /// A desktop's opener may stay until the browser it started closes; one still running this long has found a program.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static Task<bool> Open(Uri address) =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? Run("xdg-open", address) : Task.FromResult(BySdl(address));

    private static bool BySdl(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning($"The system did not open {address}: {SDL_GetError()}");
        return false;
    }

    /// <summary>Hands the address to a program of the desktop's, as one argument of its own and never through a shell.</summary>
    /// <returns>Whether the program took it: it ended well, or is still busy with it after a while.</returns>
    public static async Task<bool> Run(string opener, Uri address)
    {
        var start = new ProcessStartInfo(opener)
        {
            ArgumentList = { address.AbsoluteUri },
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            process.StandardInput.Close();
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            var exit = process.WaitForExitAsync();
            if (await Task.WhenAny(exit, Task.Delay(Patience)) != exit)
                return true;
            await output;
            if (process.ExitCode == 0)
                return true;
            Log.Warning($"The system did not open {address}: {opener} ended with {process.ExitCode}. {(await errors).Trim()}");
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The system did not open {address}: {opener} could not start ({exception.Message}).");
        }

        return false;
    }
}
