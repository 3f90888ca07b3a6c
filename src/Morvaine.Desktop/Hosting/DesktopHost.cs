/*
 * Joins the settings, the window, the log and the network into the one object that the engine asks
 * about its surroundings. The constructor's order matters: the log opens before anything can write
 * to it, and Device is set before EmbeddedOptions reads it. With a local server, requests go
 * through a handler that holds the embedded server, and that server's lines come back through
 * Write.
 */
using System.Net.NetworkInformation;
using Microsoft.Extensions.Configuration;
using Morvaine.Game;
using Morvaine.Server;
using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>The real machine, as the engine asks for it.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly Window window;
    private readonly LogFile log;
    private readonly bool isServerOnThisMachine;
    private readonly EmbeddedServer? embedded;

    public DesktopHost(string dataFolder, IConfiguration settings, Window window)
    {
        this.window = window;
        DataFolder = dataFolder;
        Settings = settings;
        log = new LogFile(dataFolder);

        var presentation = Engine.Settings.Read<DeviceSettings>(settings);
        Device = presentation.Present(SystemFacts.Read(window));

        var server = Engine.Settings.Read<ServerSettings>(settings);
        isServerOnThisMachine = server.Address.IsLoopback;

        // A proxy named by the environment cannot reach a server on this machine.
        Network = new SocketsHttpHandler { UseProxy = !isServerOnThisMachine };
        if (server.IsLocal)
        {
            embedded = new EmbeddedServer(EmbeddedOptions(server, presentation));
            // The Network on the right is still the plain handler from above, which the new one
            // takes in.
            Network = new EmbeddedServerHandler(embedded, Network);
        }
    }

    public string DataFolder { get; }

    public IConfiguration Settings { get; }

    public DateTimeOffset Now => DateTimeOffset.Now;

    public Random Random => Random.Shared;

    public DeviceFacts Device { get; }

    /// <summary>
    /// The system's check leaves loopback out, so a machine that is offline would otherwise count
    /// as cut off from its own server.
    /// </summary>
    public bool IsNetworkReachable => isServerOnThisMachine || NetworkInterface.GetIsNetworkAvailable();

    public HttpMessageHandler Network { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Write(LogEntry entry)
    {
        var line = $"{Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Text}";
        Console.Error.WriteLine(line);
        log.Write(line);
    }

    public Task<bool> Open(Uri address) => SystemOpener.Open(address);

    public void SetTextEntry(Rect? field) => window.SetTextEntry(field);

    public void KeepScreenAwake(bool isAwake) => _ = isAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Dispose()
    {
        Network.Dispose();
        // The log closes last, because the server can still write through it while it shuts down.
        // The wait blocks the caller until the shutdown is over.
        embedded?.DisposeAsync().AsTask().Wait();
        log.Dispose();
    }

    private ServerOptions EmbeddedOptions(ServerSettings server, DeviceSettings presentation) => new()
    {
        DataFolder = Path.Combine(DataFolder, "server"),
        Port = server.LocalPort,
        ServerKey = server.ServerKey,
        Country = Device.Country,
        Region = presentation.Region,
        Log = line => Write(new LogEntry(LogLevel.Warning, line)),
    };
}
