using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Morvaine.Playtest;

/// <summary>An Xvfb of its own, on which programs of this build are started.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly string name;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>For a game's embedded server, so that it neither joins another nor is joined.</summary>
    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>Its sound is made and mixed as for a player, and goes nowhere. The caller reads both of its outputs.</summary>
    public Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            Environment = { ["DISPLAY"] = name, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
