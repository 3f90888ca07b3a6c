/*
 * Saves one setting before the game starts and another while it runs, then restarts it and reads
 * both back together with the language.
 */
using Morvaine.Playtest;
using Zor.SaveSystem;
using Zor.TextLocalization;

namespace Morvaine.Game.Tests;

public sealed class PlayedGameTests
{
    [Fact]
    public void TheGameStartsInTheDevicesLanguageAndKeepsWhatWasSavedOverARestart()
    {
        using var game = new PlayedGame(new PlayOptions
        {
            Language = LanguageCodes.TH,
            Prepare = () => DefaultDataControl.Instance.SetSwipeSensitivity(37),
        });
        game.Host.Do(() => DefaultDataControl.Instance.SetMusicOnOff(false));
        game.Restart();
        game.Host.Step();

        // Fetched after the restart, so that the values come from the restarted game.
        var saved = DefaultDataControl.Instance;
        Assert.Equal((LanguageCodes.TH, 37, false), (saved.LanguageCode, saved.SwipeSensitivity, saved.IsMusicOn));
    }
}
