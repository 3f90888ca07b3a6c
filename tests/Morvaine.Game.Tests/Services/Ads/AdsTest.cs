using Morvaine.Engine;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

/// <summary>Starts the whole game for a returning player, with some settings changed.</summary>
public abstract class AdsTest : IDisposable
{
    protected PlayedGame Game { get; private set; } = null!;

    protected HeadlessHost Host => Game.Host;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Leaves interstitials for the test to close.</summary>
    /// <param name="settings">Each as "Section:Name=value".</param>
    protected void Start(params string[] settings) => Start(new PlayOptions { KeepsInterstitials = true }, settings);

    protected void Start(PlayOptions options, params string[] settings) => Game = new PlayedGame(options with
    {
        Host = options.Host with
        {
            Settings = settings.Select(line => line.Split('=')).ToDictionary(pair => pair[0], string? (pair) => pair[1]),
        },
    });

    protected int Logged(string start) => Host.LogLines.Count(line => line.StartsWith(start, StringComparison.Ordinal));
}
