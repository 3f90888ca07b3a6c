/*
 * Checks when the audio logo plays, that its mute button works and where both stand on screen.
 * Tests start the game through AdsTest, call ShowAudioAd on the host and look half a second later,
 * when the logo has had time to appear. Whether it plays depends on values in the player data, or
 * on the IsAdShowTest setting in the tests that need it to come for certain.
 */
using Morvaine.Playtest;
using Morvaine.Engine;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class AudioLogoTests : AdsTest
{
    /// <summary>
    /// Four runs are too few and five are enough, and a show value of 0 turns the logo off. A
    /// frequency of 3 plays the first call and every third after it, 0 plays only the first, and -1
    /// plays every other call.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 3, "x..x..x")]
    [InlineData(4, 1, 3, ".......")]
    [InlineData(5, 0, 3, ".......")]
    [InlineData(5, 1, 0, "x......")]
    [InlineData(5, 1, -1, "x.x.x.x")]
    public void TheRemoteSettingsDecideWhichCallsPlay(int runs, int show, int frequency, string expected)
    {
        Start();
        Host.Pass(2);
        var player = PlayerDataControl.Instance;
        (player.RunCountGeneric, player.OdeeoShow, player.OdeeoShowFreq) = (runs, show, frequency);

        var played = "";
        // One mark for each call, x if the logo is showing and a dot if not. The 4 s afterwards
        // keep one call's logo from being taken for the next one's.
        while (played.Length < expected.Length)
        {
            Host.Do(OdeeoController.Instance.ShowAudioAd);
            Host.Pass(0.5);
            played += Host.IsShowing("Audio logo") ? 'x' : '.';
            Host.Pass(4);
        }

        Assert.Equal(expected, played);
    }

    [Fact]
    public void TheMuteButtonSilencesTheJingle()
    {
        Start("AudioAds:IsAdShowTest=true");
        Host.Pass(2);
        Host.Do(OdeeoController.Instance.ShowAudioAd);
        Host.Pass(0.5);
        var jingle = Host.Showing("Audio logo")[0].Get<SoundSource>();
        Assert.Equal((true, 1f), (jingle.IsPlaying, jingle.Volume));

        Host.Click("Mute");
        Host.Step();
        Assert.Equal(0, jingle.Volume);
    }

    // It may go on playing after a continue, so it keeps to the banner's strip, which the run keeps free of play.
    [Fact]
    public void TheLogoAndItsMuteButtonStandInTheBannersStripBesideIt()
    {
        Start(new PlayOptions(), "AudioAds:IsAdShowTest=true");
        Game.Play();
        Host.Pass(3.5);
        Host.Do(OdeeoController.Instance.ShowAudioAd);
        Host.Pass(0.5);
        var banner = Host.Showing("Banner/Tip")[0].Box.ScreenRect;
        foreach (var part in new[] { "Audio logo", "Mute" })
        {
            var place = Host.Showing(part)[0].Box.ScreenRect;
            // Both parts must lie between the top of the screen and the banner's lower edge, with
            // half a unit to spare for rounding, and begin no further left than the banner's right
            // edge.
            Assert.True(place.Min.Y >= 0 && place.Max.Y <= banner.Max.Y + 0.5f && place.Min.X >= banner.Max.X, $"{part} at {place}");
        }
    }
}
