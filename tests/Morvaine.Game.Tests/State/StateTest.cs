using Morvaine.Engine;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

/// <summary>Runs the player's state on one data folder, as often as a test likes.</summary>
public abstract class StateTest : IDisposable
{
    private HeadlessHost? running;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("morvaine-").FullName;

    protected HeadlessHost Host => running!;

    public void Dispose()
    {
        Quit();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Quits the game if it runs, and starts it.</summary>
    protected void Start(HeadlessOptions? options = null)
    {
        Quit();
        running = StateOnlyGame.Start((options ?? new HeadlessOptions()) with { DataFolder = options?.DataFolder ?? Folder });
    }

    protected void StartWith(string setting, string value) =>
        Start(new HeadlessOptions { Settings = new Dictionary<string, string?> { [setting] = value } });

    protected void Quit()
    {
        running?.Dispose();
        running = null;
    }

    protected string PathOf(string name) => Path.Join(Folder, name + ".dat");
}
