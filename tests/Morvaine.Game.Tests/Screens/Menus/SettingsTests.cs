/*
 * Checks that each choice on the settings screen takes effect and, where it is saved, outlives a
 * restart. Tests enter through Open or Start, change something by click or drag, and then read the
 * control objects or restart and read them again. PlaceOf gives the screen position of a button
 * for the tests that move one.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.TextLocalization;

namespace Morvaine.Game.Tests;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void SoundAndMusicObeyTheirSwitchesAcrossARestart()
    {
        Open("SETTINGS");
        Assert.True(MusicControl.Instance.IsPlaying);
        Click("Music", "Sound");
        Assert.False(MusicControl.Instance.IsPlaying);

        // Restarts through Game alone, since the helper would run on to the start menu before the
        // listener below is attached and could miss a sound.
        Game.Restart();
        List<Clip> played = [];
        Host.Runtime.Mixer.Played += played.Add;
        Game.ReachStartMenu();
        Click("PanelStartMenu/SETTINGS");
        Assert.Empty(played);

        Click("Music");
        Press(Key.Escape);
        Click("PanelStartMenu/SHOP");
        // Music is on again but Sound is still off, so the music must be the only clip even though
        // buttons were clicked.
        Assert.Equal([Sounds.Music], played);
        Assert.True(MusicControl.Instance.IsPlaying);
    }

    [Fact]
    public void SensitivityIsSavedAsTheLengthOfASwipe()
    {
        // A stored 0 must come back as 45 once SWIPE is chosen, which puts the slider in its
        // middle.
        Open("SETTINGS", () => Defaults.SetSwipeSensitivity(0));
        Click("PanelSettings/SWIPE");
        var slider = Host.Showing("Sensitivity")[0];
        Assert.Equal((45, 0.5f), (Defaults.SwipeSensitivity, slider.Get<Slider>().Value));

        // Dragging to the upper end stores 15 instead of 45: more sensitivity means a shorter
        // swipe.
        Host.Drag(slider.Box.ScreenRect.Centre, slider.Box.ScreenRect.Max);
        Restart();
        Assert.Equal((ControlTypes.SWIPE, 15), (Defaults.ControlType, Defaults.SwipeSensitivity));
    }

    [Fact]
    public void ANewLanguageTakesEffectWhenTheListClosesAndLandsOnTheSettings()
    {
        Open("SETTINGS");
        var loads = Scene.LoadCount;
        // The last choice before OK is the language already in use, so closing the list must not
        // reload the scene.
        Click("Language", "PanelLanguage/JA", "PanelLanguage/EN", "PanelLanguage/OK");
        Assert.Equal(loads, Scene.LoadCount);

        Click("Language", "PanelLanguage/DE");
        // Choosing DE changes nothing while the list is open; closing it with Escape applies the
        // choice just as OK would.
        Assert.Equal(LanguageCodes.EN, LanguageControl.Instance.CurrentLanguage);
        Press(Key.Escape);
        Assert.Equal((LanguageCodes.DE, Menus.SETTINGS), (LanguageControl.Instance.CurrentLanguage, Menu));
        Assert.Contains("DE", Host.ShowingTexts());

        Press(Key.Escape);
        Assert.Contains(Host.Clickable(), widget => widget.Name == "RUN");
    }

    [Theory]
    [InlineData(LanguageCodes.AR, "انضم")]
    [InlineData(LanguageCodes.ZH, "加入")]
    public void TheFirstAndTheLastLanguageOfTheListAreChosenAndKept(LanguageCodes language, string join)
    {
        Open("SETTINGS");
        Click("Language", $"PanelLanguage/{language}", "PanelLanguage/OK");
        Restart();
        Assert.Equal((language, join), (LanguageControl.Instance.CurrentLanguage, LanguageControl.Instance.GetText(DynamicTextKeys.JOIN)));
    }

    [Fact]
    public void ADraggedButtonKeepsItsPlaceInARunUntilItIsReset()
    {
        Open("SETTINGS");
        Click("MOVE THE BUTTONS");
        // The place is measured rather than written down, so the test does not depend on the
        // layout. The same point later proves that the reset worked.
        var home = PlaceOf("PanelButtonAdjust/Jump");
        var moved = home - new Vector2(120, 200);
        Host.Drag(home, moved);

        // The run takes place in a restarted game, so the moved position must come from the saved
        // data.
        Restart();
        Game.Play();
        Assert.Equal(moved, PlaceOf("Controls/Jump"));

        Restart();
        Click("PanelStartMenu/SETTINGS", "MOVE THE BUTTONS", "RESET");
        Press(Key.Enter);
        Press(Key.Escape);
        Game.Play();
        Assert.Equal(home, PlaceOf("Controls/Jump"));
    }

    [Theory]
    [InlineData("", "http://")]
    [InlineData("a@b.test", "mailto:a@b.test?subject=FEEDBACK/SUGGESTION%20for%20TRELK%20MORVAINE&body=%0A%0A%0A%5B%20Desktop")]
    public void FeedbackGoesToTheMailAddressOrElseToThePage(string mail, string expected)
    {
        // An empty mail address must lead to the page instead. The expected mail link is only a
        // beginning, because its body goes on after the word Desktop.
        Start(new PlayOptions { Host = new() { Settings = new Dictionary<string, string?> { ["Link:SupportMail"] = mail } } });
        Click("PanelStartMenu/SETTINGS", "SEND FEEDBACK");

        Assert.StartsWith(expected, Assert.Single(Host.Opened).AbsoluteUri);
    }

    [Theory]
    [InlineData(true, "PanelStartMenu/COMMUNITY")]
    [InlineData(false, "PanelStartMenu/COMMUNITY")]
    [InlineData(false, "PanelStartMenu/SETTINGS", "PRIVACY POLICY")]
    public void AnAddressThatNothingOpensIsShownReadyToCopy(bool canOpen, params string[] clicks)
    {
        Start();
        Host.CanOpen = canOpen;
        Click(clicks);
        var address = Assert.Single(Host.Opened).OriginalString;
        // The address is recorded in Opened in either case, but the share sheet may show only when
        // nothing could open it.
        Assert.Equal(!canOpen, Host.IsShowing("Share Sheet"));
        if (canOpen)
            return;

        Assert.Superset(new HashSet<string> { "Nothing on this computer opens this.", address }, Host.ShowingTexts().ToHashSet());
        Click("COPY TEXT");
        Assert.Equal(address, Host.Clipboard);
    }

    private Vector2 PlaceOf(string widget)
    {
        // Waits for the widget and then 0.4 seconds more, so that the centre is read after the
        // screen has settled.
        Host.StepUntil(() => Host.IsShowing(widget));
        Host.Pass(0.4);
        return Host.Showing(widget)[0].Box.ScreenRect.Centre;
    }
}
