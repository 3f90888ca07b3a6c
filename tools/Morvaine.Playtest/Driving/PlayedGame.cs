using Morvaine.Content;
using Zor.SaveSystem;
using Zor.TextLocalization;

namespace Morvaine.Playtest;

/// <summary>
/// The whole game without a window, as tours, bots and tests play it. Steps, keys and clicks go to <see cref="Host"/>.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    private const int FramesToSettle = 3;

    private readonly HeadlessOptions hostOptions;
    private readonly DirectoryInfo? ownFolder;
    private readonly HttpMessageHandler? ownNetwork;

    public PlayedGame(PlayOptions? options = null)
    {
        options ??= new PlayOptions();
        if (options.Host.DataFolder is null)
            ownFolder = Directory.CreateTempSubdirectory("morvaine-");
        if (options is { Server: not null, Host.Network: null })
            ownNetwork = new SocketsHttpHandler();
        hostOptions = HostOptions(options);

        if (!options.IsFirstStart)
            SaveAnEarlierVisit(options.Prepare);
        Host = Start();
        if (!options.IsFirstStart)
            AwaitScene(Scenes.MORVAINE);
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>Plays until that scene is open and has not at once handed over to another.</summary>
    public void AwaitScene(Scenes scene)
    {
        var frames = 0;
        Host.StepUntilAnswered(() => (frames = Scene.Index == (int)scene ? frames + 1 : 0) > FramesToSettle);
    }

    /// <summary>Quits, and starts again on the splash with what was saved, <paramref name="later"/> on the calendar.</summary>
    public void Restart(TimeSpan later = default)
    {
        Host.Dispose();
        Host = Start(Host.Now + later);
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            ownNetwork?.Dispose();
            ownFolder?.Delete(recursive: true);
        }
    }

    private HeadlessHost Start(DateTimeOffset? now = null) =>
        new(new MorvaineGame(), hostOptions with { Now = now ?? hostOptions.Now })
        {
            IsNetworkReachable = hostOptions.Network is not null,
        };

    private HeadlessOptions HostOptions(PlayOptions options)
    {
        var host = options.Host;
        var settings = new Dictionary<string, string?>(host.Settings);
        if (options.Server is not null)
            settings["Server:Url"] = options.Server.AbsoluteUri;
        if (options.Language != LanguageCodes.NONE)
            host = host with { Device = host.Device with { Language = options.Language.ToString().ToLowerInvariant() } };
        return host with
        {
            Settings = settings,
            DataFolder = host.DataFolder ?? ownFolder!.FullName,
            Network = host.Network ?? ownNetwork,
        };
    }

    private void SaveAnEarlierVisit(Action? prepare)
    {
        using var visit = new HeadlessHost(hostOptions);
        visit.Do(() => Array.ForEach(PlayerState.Managers(), manager => Scene.Add(manager)));
        visit.Step();
        visit.Do(() =>
        {
            DefaultDataControl.Instance.SetFirstSettingsShowed(true);
            DefaultDataControl.Instance.SetHelpScreenShowed(true);
            prepare?.Invoke();
        });
    }
}
