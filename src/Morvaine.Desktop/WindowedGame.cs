using System.Diagnostics;
using Microsoft.Extensions.Configuration;
using Morvaine.Game;
using SkiaSharp;

namespace Morvaine.Desktop;

/// <summary>
/// A game in the real window. <see cref="Run"/> plays it; a benchmark calls <see cref="Begin"/> and <see cref="Frame(double)"/>
/// itself, with <see cref="WindowSettings.VSync"/> off. Use it from the process's first thread.
/// </summary>
public sealed class WindowedGame : IDisposable
{
    private readonly Stack<IDisposable> parts = new();
    private readonly Window window;
    private readonly EventPump events;

    /// <exception cref="StartupException">The settings, the data folder or the display will not do.</exception>
    public WindowedGame(IGame game, CommandLine commandLine)
    {
        try
        {
            // First, so that a second game on the folder moves no damaged file from under the first.
            Own(DataFolderLock.Take(commandLine.DataFolder));
            var settings = SettingsFile.Read(commandLine, out var damage);
            CheckServerAddress(settings);
            window = Own(new Window(Settings.Read<WindowSettings>(settings)));
            var host = Own(new DesktopHost(commandLine.DataFolder, settings, window));
            Runtime = Own(new Runtime(host, game) { ScreenSize = window.View.Size });
            events = new EventPump(window, Runtime);
            if (damage is not null)
                Runtime.Do(() => TellOfDamage(damage));
            Runtime.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    /// <summary>What draws the picture, in words.</summary>
    public string Renderer => window.Surface.Description;

    /// <summary>Plays until the game or the player quits.</summary>
    public void Run()
    {
        try
        {
            Begin();
            var pacer = new FramePacer();
            while (!Runtime.IsQuitRequested)
                Frame(pacer.WaitForNextFrame(window.RefreshRate, Screen.FrameRate));
        }
        catch (Exception error)
        {
            // The runtime's own report of a crash would not reach the log file.
            Log.Exception(error);
            throw;
        }
    }

    /// <summary>Shows the first frame, and then starts what that frame did not need.</summary>
    public void Begin()
    {
        Frame(0);
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms, drawn by {Renderer}.");
        Own(new SoundDevice(Runtime.Mixer));
        SettingsFile.WriteIfMissing(Runtime.Host.DataFolder);
    }

    /// <summary>Reads the input, runs one frame of <paramref name="seconds"/> and shows it.</summary>
    public void Frame(double seconds) => Frame(seconds, Runtime);

    /// <summary>Lends the window to <paramref name="shown"/> for a frame, so that a benchmark can compare two games.</summary>
    public void Frame(double seconds, Runtime shown)
    {
        events.Pump();
        if (!window.IsVisible)
        {
            shown.Frame(seconds);
            return;
        }

        var (size, view) = (window.PixelSize, window.View);
        shown.ScreenSize = view.Size;
        var canvas = window.Surface.Begin((int)size.X, (int)size.Y);
        canvas.Save();
        if (view.Size != size)
        {
            canvas.Clear(SKColors.Black);
            canvas.Translate(view.X, view.Y);
            canvas.ClipRect(SKRect.Create(view.Width, view.Height));
        }

        shown.Frame(seconds, canvas);
        canvas.Restore();
        window.Surface.Present();
    }

    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    private static void TellOfDamage(string damage)
    {
        Log.Warning(damage);
        Notices.Post(Notice.DamagedSettings);
    }

    private static void CheckServerAddress(IConfiguration settings)
    {
        try
        {
            _ = Settings.Read<ServerSettings>(settings).Address;
        }
        catch (Exception error) when (error is UriFormatException or ArgumentOutOfRangeException)
        {
            throw new StartupException(error is UriFormatException ? error.Message : "Server:LocalPort is not a port number.");
        }
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
