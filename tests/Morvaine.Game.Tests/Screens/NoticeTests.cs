/*
 * Checks the notice cards that tell the player about damaged saves and similar events. Each test
 * runs its games on a temporary folder of its own, which Options passes to every game it starts,
 * so a second game finds the files of the first. German looks up the expected text through the
 * running game's language, so it can be used only once a game has started.
 */
using Morvaine.Content;
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.TextLocalization;

namespace Morvaine.Game.Tests;

public sealed class NoticeTests : IDisposable
{
    private const string Card = "Notices/Notice";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morvaine-");

    [Fact]
    public void DamagedSavesAreToldOnceInThePlayersLanguage_UntilClosed()
    {
        // The first game writes the saves and is disposed before they are overwritten with
        // unreadable bytes.
        using (var earlier = new PlayedGame(Options()))
            earlier.ReachStartMenu();
        foreach (var record in new[] { "plyr", "stats" })
            File.WriteAllBytes(Path.Join(folder.FullName, record + ".dat"), [7, 7, 7]);

        using var game = new PlayedGame(Options() with { IsFirstStart = true });
        game.ReachStartMenu();

        // Two files are damaged, but a single card must tell of both.
        Assert.Single(game.Host.Showing(Card));
        Assert.Equal(LanguageCodes.DE, LanguageControl.Instance.CurrentLanguage);
        Assert.Contains(German(NoticeLayouts.DamagedSave), game.Host.ShowingTexts());
        // The damaged file is kept under another name.
        Assert.True(File.Exists(Path.Join(folder.FullName, "stats.dat.damaged")));
        game.Host.Click(Card + "/Close");
        game.Host.Pass(1);
        Assert.False(game.Host.IsShowing(Card));

        // Another damaged file in the same game is not told again; the settings' notice leaves by itself, then the name's.
        game.Host.Do(() => Array.ForEach(
            [Notice.DamagedSave, Notice.DamagedSettings, Notice.NameCleaned, Notice.DamagedSave], Notices.Post));
        game.Host.Pass(1);
        Assert.Contains(German(NoticeLayouts.DamagedSettings), game.Host.ShowingTexts());
        // Notices wait their turn: after one full showing time the next card must have taken its
        // place.
        game.Host.Pass(NoticeBoard.ShownSeconds);
        Assert.Contains(German(NoticeLayouts.NameCleaned), game.Host.ShowingTexts());
        game.Host.Pass(NoticeBoard.ShownSeconds);
        Assert.False(game.Host.IsShowing(Card));
    }

    [Fact]
    public void WithNothingDamagedNoCardShows()
    {
        using var game = new PlayedGame(Options());
        game.ReachStartMenu();
        Assert.False(game.Host.IsShowing(Card));
    }

    public void Dispose() => folder.Delete(recursive: true);

    private static string German(string key)
    {
        var text = LanguageControl.Instance.GetText(key);
        // A lookup that returns its own key would mean that the text is missing, and the
        // comparison would then prove nothing.
        Assert.NotEqual(key, text);
        return text;
    }

    private PlayOptions Options() => new() { Host = new HeadlessOptions { DataFolder = folder.FullName }, Language = LanguageCodes.DE };
}
