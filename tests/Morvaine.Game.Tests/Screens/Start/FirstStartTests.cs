/*
 * Plays the start of the game as a new player meets it: logo, consent screen where one is due,
 * choice of controls, then start menu and first run. Tests build a PlayedGame, mostly with
 * IsFirstStart set, drive it through its Host by keys, clicks and passed time, and read the
 * outcome from Scene.Index and the static instances. Game state is changed inside Host.Do, and
 * time moves only when the test passes or steps it. Where the country lookup answers from a real
 * thread, tests stop the game clock and wait with StepUntilAnswered.
 */
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class FirstStartTests
{
    private static DefaultDataControl Defaults => DefaultDataControl.Instance;

    [Fact]
    public void NewPlayerChoosesControlsOnceAndIsHelpedIntoTheFirstRun()
    {
        using var game = new PlayedGame(new PlayOptions { IsFirstStart = true });
        game.AwaitScene(Scenes.FIRST_SETTINGS);
        // CONTINUE stays hidden until a control has been chosen. Both choices are then clicked in
        // turn, and the last one, SWIPE, is what must still be stored after the restart below.
        Assert.False(game.Host.IsShowing("CONTINUE"));
        game.Host.Click("BUTTONS");
        game.Host.Click("SWIPE");
        game.Host.Click("CONTINUE");
        game.ReachStartMenu();

        // The very first run needs no network, waits while its help is read, and Escape closes the help without pausing.
        game.Host.IsNetworkReachable = false;
        game.Host.Press(Key.Enter);
        game.Host.Pass(0.6);
        Assert.True(game.Host.IsShowing("Help Run"));
        Assert.Equal(0, Clock.Scale);
        game.Host.Press(Key.Escape);
        game.Host.Pass(0.6);
        Assert.False(game.Host.IsShowing("Help Run"));
        Assert.Equal((Menus.PLAY_RUN, 1f), (BackButtonController.Instance.CurrentMenu, Clock.Scale));

        // The second start has to skip FIRST_SETTINGS and go from the splash to MORVAINE, which
        // shows that the choice was saved and is not asked for again.
        game.Restart();
        game.Host.StepUntilAnswered(() => Scene.Index != (int)Scenes.SPLASH);
        Assert.Equal(Scenes.MORVAINE, (Scenes)Scene.Index);
        Assert.Equal(ControlTypes.SWIPE, Defaults.ControlType);
    }

    [Theory]
    [InlineData(GameType.RUN)]
    [InlineData(GameType.TRELK_BIRD)]
    [InlineData(GameType.TEN_X_CHALLENGE)]
    public void EveryModeCanBeReachedFromAFirstStart(GameType mode)
    {
        using var game = new PlayedGame(new PlayOptions { IsFirstStart = true });
        game.Play(mode);
        Assert.Equal(mode, Scene.Get<GameControl>().Game_Type);
        Assert.False(game.Host.IsShowing("PanelStartMenu") || game.Host.IsShowing("PanelHelpScreen/Panel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NewPlayerSeesTheLogoUntilItsTimeOrAKey(bool isSkipped)
    {
        // The logo still stands at 1.5 s. It goes either at the key or by 2.1 s (1.5 + 0.6), and
        // both ways must end in the same scene with the consent step marked as done.
        using var game = new PlayedGame(new PlayOptions { IsFirstStart = true });
        game.Host.Pass(1.5);
        Assert.True(game.Host.IsShowing("Splash/Cube"));

        if (isSkipped)
            game.Host.Press(Key.Escape);
        else
            game.Host.Pass(0.6);
        Assert.Equal(Scenes.FIRST_SETTINGS, (Scenes)Scene.Index);
        Assert.True(Defaults.IsGDPRScreenShowed);
        // Escape is also the back key, so the press that skips the logo must not open the quit
        // popup as well.
        Assert.False(BackButtonController.Instance.IsQuitConfirmPopupShowing);
    }

    [Fact]
    public void SplashLeavesOnlyOnceReleasedAndThenAtAKeyOrAfterItsTime()
    {
        using var game = new PlayedGame();
        // Loads a fresh splash, steps it into being and then lifts its wait for consent. It
        // returns that very instance, so the caller can tell by IsAlive when the splash has gone.
        SplashControl Held()
        {
            game.Host.Do(() => Scene.Load((int)Scenes.SPLASH));
            game.Host.Step(2);
            SplashControl.Instance.WaitForGDPR = false;
            return SplashControl.Instance;
        }

        var splash = Held();
        // Brackets the splash's own time: alive after 1.8 s, gone after 2.1 s.
        game.Host.Pass(1.8);
        Assert.True(splash.IsAlive());
        game.Host.Pass(0.3);
        Assert.False(splash.IsAlive());

        splash = Held();
        // While the wait is on, a key must not end the splash. Once it is lifted, a key ends it
        // within one step, well before its time.
        splash.WaitForGDPR = true;
        game.Host.Press(Key.Space);
        game.Host.Pass(0.5);
        Assert.True(splash.IsAlive());
        splash.WaitForGDPR = false;
        game.Host.Press(Key.Space);
        game.Host.Step();
        Assert.False(splash.IsAlive());
    }

    /// <summary>
    /// A null button means that no consent is asked for. Germany and California are asked, Texas
    /// and Turkey are not, and a reply that is not JSON counts as not listed. The Japanese device
    /// gets the English button text.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"DE"}""", "de-DE", "AKZEPTIEREN UND FORTFAHREN")]
    [InlineData("""{"country":"US","region":"California"}""", "ja", "ACCEPT AND CONTINUE")]
    [InlineData("""{"country":"US","region":"Texas"}""", "en", null)]
    [InlineData("""{"country":"TR"}""", "tr", null)]
    [InlineData("<html>", "en", null)]
    public void AndroidAsksForConsentOnlyWhereItIsListed(string reply, string language, string? button)
    {
        using var game = new PlayedGame(new PlayOptions
        {
            IsFirstStart = true,
            Host = new() { Device = new() { IsAndroid = true, Language = language }, Network = new CountryNetwork(reply) },
        });
        var host = game.Host;

        // Stepped time would run the splash out long before a real thread has answered.
        host.Do(() => Clock.Scale = 0);
        // Ends at whichever comes first, the panel or the next scene. If the panel came up in a
        // row with a null button, nobody would click it, and the scene check at the end would
        // fail.
        host.StepUntilAnswered(() => host.IsShowing("PanelGDPR/Accept") || Scene.Index != (int)Scenes.SPLASH);
        host.Do(() => Clock.Scale = 1);
        if (button is not null)
        {
            // Five seconds is longer than the splash lasts, so the panel must hold it open. With
            // that time used up, Accept leads on at once.
            host.Pass(5);
            Assert.Contains(button, host.ShowingTexts());
            host.Click("PanelGDPR/Accept");
        }

        Assert.Equal(Scenes.FIRST_SETTINGS, (Scenes)Scene.Index);
        Assert.True(Defaults.IsGDPRScreenShowed);
    }

    [Fact]
    public void ReturningPlayerGoesOnFromTheConsentScreen()
    {
        using var game = new PlayedGame(new PlayOptions
        {
            IsFirstStart = true,
            Host = new() { Device = new() { IsAndroid = true }, Network = new CountryNetwork("""{"country":"FR"}""") },
        });
        game.Host.Step();
        // Makes a player who has already chosen the controls but has not yet answered on consent,
        // so the splash must lead to MORVAINE and not to FIRST_SETTINGS.
        game.Host.Do(() => Defaults.SetFirstSettingsShowed(true));
        game.Host.Do(() => Clock.Scale = 0);
        game.Host.StepUntilAnswered(() => game.Host.IsShowing("PanelGDPR/Accept"));
        game.Host.Do(() => Clock.Scale = 1);
        game.Host.Click("PanelGDPR/Accept");
        // The clock stood still until the panel came, so the splash may still have most of its
        // time to run after the click.
        game.Host.StepUntilAnswered(() => Scene.Index != (int)Scenes.SPLASH, seconds: 10);
        Assert.Equal(Scenes.MORVAINE, (Scenes)Scene.Index);
    }
}
