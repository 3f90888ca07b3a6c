using Morvaine.Server;
using Zor.TextLocalization;

namespace Morvaine.Playtest;

/// <summary>Gives one tour its fresh games, ends them afterwards, and takes its pictures.</summary>
/// <param name="asked">The language, size and settings that were asked for.</param>
/// <param name="pathPrefix">What comes before a shot's name in the path of its file.</param>
public sealed class Tourist(PlayOptions asked, string pathPrefix, Report report) : IDisposable
{
    private readonly Stack<IDisposable> owned = new();
    private readonly HashSet<string> reportedKeys = [];
    private PlayedGame? latest;

    /// <summary>False checks the texts and draws nothing.</summary>
    public bool TakesPictures { get; init; } = true;

    public int ShotCount { get; private set; }

    /// <summary>Where each picture's smallest letters are measured.</summary>
    public TextSizes? TextSizes { get; init; }

    /// <summary>A returning player at the main scene, offline, unless <paramref name="change"/> says otherwise.</summary>
    public PlayedGame Start(Func<PlayOptions, PlayOptions>? change = null)
    {
        owned.Push(latest = new PlayedGame(change?.Invoke(asked) ?? asked));
        return latest;
    }

    /// <summary>Ends <paramref name="part"/> with the tour.</summary>
    public T Keep<T>(T part)
        where T : IDisposable
    {
        owned.Push(part);
        return part;
    }

    public Uri StartServer(ServerOptions? options = null)
    {
        var server = new LocalServer(options);
        owned.Push(server);
        return server.Address;
    }

    /// <summary>
    /// Pictures the game as it stands; by default the one started last. Text that does not fit, does not draw or has no
    /// row in the tables is a failure.
    /// </summary>
    public void Shot(string name, PlayedGame? game = null)
    {
        game ??= latest ?? throw new InvalidOperationException("Start a game first.");
        var path = $"{pathPrefix}{name}.png";
        game.Host.Do(() =>
        {
            if (TakesPictures)
                File.WriteAllBytes(path, Screen.CapturePng());
            TextSizes?.Measure(game.Host, Path.GetFileName(path));
            if (LanguageControl.Instance.CurrentLanguage is var shown && shown != asked.Language)
                report.Fail($"{Path.GetFileName(path)}: the game is in {shown}");
            var missingKeys = LanguageControl.Instance.MissingKeys.Where(reportedKeys.Add);
            foreach (var fault in game.Host.TextFaults().Concat(missingKeys.Select(key => $"no row for the text: {key}")))
                report.Fail($"{Path.GetFileName(path)}: {fault}");
        });
        ShotCount++;
    }

    /// <summary>Clicks a widget of the game started last, and pictures what that brings once it has settled.</summary>
    public void ClickAndShoot(string widget, string name, double after = 0.7)
    {
        latest!.Host.Click(widget);
        latest.Host.Pass(after);
        Shot(name);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }
}
