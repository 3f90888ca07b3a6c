/*
 * Checks when advertisements may start, depending on where the player is and what was answered,
 * and what is remembered of it. The country comes from the device facts or from a scripted
 * look-up, the answers are given by clicking the real buttons, and the results are read from the
 * log, the preferences and the mediation provider. A test that asks about stored values reads them
 * with a default of -1, which tells "nothing stored" from a stored 0.
 */
using System.Net;
using System.Net.Sockets;
using DevezEdariz.HalvoLibs.GDPR;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

public sealed class ConsentTests : AdsTest
{
    /// <summary>
    /// Counting this log line tells how many times the advertisements were started.
    /// </summary>
    private const string Started = "MyAdManager Started...";
    private const string WithTester = "Consent:ShowsTester=true";

    [Theory]
    [InlineData("ALLOW", 1)]
    [InlineData("DECLINE", 0)]
    public void AEuropeanIsAskedOnceAndMayChangeTheAnswer(string button, int stored)
    {
        Start(new PlayOptions { IsFirstStart = true, Host = new() { Device = new() { Country = "DE" } } }, WithTester);
        Host.Pass(5);
        // Five seconds without an answer must start nothing.
        Assert.Equal(0, Logged(Started));
        Host.Click(button);
        Game.ReachStartMenu();
        Assert.Equal((1, stored), (Logged(Started), Preferences.GetInt(LocalConsent.AnswerKey, -1)));

        Game.Restart();
        Game.AwaitScene(Scenes.MORVAINE);
        Host.Click("Open settings");
        Host.Click("Consent tester/Panel/Privacy");
        // Presses the button not chosen the first time, so the stored answer flips: 1 becomes 0
        // and 0 becomes 1, which is the 1 - stored below.
        Host.Click(stored == 1 ? "DECLINE" : "ALLOW");
        Assert.Equal((1, 1 - stored), (Logged(Started), Preferences.GetInt(LocalConsent.AnswerKey, -1)));
    }

    [Fact]
    public void AnAnswerGivenAfterTheSplashHasGoneStillStartsTheAdvertisements()
    {
        // The terms screen gives up on a failed look-up and moves on while the consent form is still up.
        var device = new DeviceFacts { Country = "DE", IsAndroid = true };
        // The look-up gets a page that is no JSON, while the device facts still say DE, so the
        // form is shown although the look-up fails.
        Start(new PlayOptions { IsFirstStart = true, Host = new() { Device = device, Network = new CountryNetwork("<html>") } });
        Host.StepUntilAnswered(() => Scene.Index == (int)Scenes.FIRST_SETTINGS);
        Assert.Equal(0, Logged(Started));

        Host.Click("ALLOW");
        Game.AwaitAds();
        Assert.Equal(1, Logged(Started));
        Assert.Equal(["app_activated"], Game.Events("social"));
        // The late start of the advertisements must not move the player on to another scene.
        Assert.Equal(Scenes.FIRST_SETTINGS, (Scenes)Scene.Index);
    }

    /// <summary>
    /// Two ways to have no form: a country that needs none, and one that does but whose consent
    /// update fails. Neither may keep the advertisements from starting.
    /// </summary>
    [Theory]
    [InlineData("US", false)]
    [InlineData("DE", true)]
    public void WithNothingToAskTheAdvertisementsStartOnce(string country, bool fails)
    {
        Start(new PlayOptions { Host = new() { Device = new() { Country = country } } }, $"Consent:FailsToUpdate={fails}");
        Assert.Equal(1, Logged(Started));
    }

    /// <summary>
    /// A stored 1 shows the button and a 0 hides it. Lower-case "us" with California gives 0, so
    /// the country is compared with its case. An answer without a region counts as failed, like the
    /// page that is no JSON, and stays at -1.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"US","region":"Virginia"}""", 1)]
    [InlineData("""{"country":"US","region":"Texas"}""", 0)]
    [InlineData("""{"country":"us","region":"California"}""", 0)]
    [InlineData("""{"country":"US"}""", -1)]
    [InlineData("<html>", -1)]
    public void OnlyTwoStatesGetTheButtonAndAFailedLookUpIsNotStored(string answer, int stored)
    {
        StartIn(answer);
        Host.Click("Open settings");
        Host.Step();

        Assert.Equal(stored == 1, Host.IsShowing("Consent tester/Panel/Privacy"));
        Assert.Equal(stored, Preferences.GetInt(HalvoGdprUtilities.IsCustomGdprRegionKey, -1));
    }

    [Fact]
    public void ASilentLookUpIsGivenUp()
    {
        // The system accepts connections for a listening socket, but nobody here reads or replies,
        // so the request hangs until the game's own limit of 1.5 seconds ends it.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Null lets the look-up through to the real network, where the silent listener is; other
        // addresses get a 404 and stay off it.
        var network = new ScriptedNetwork(address =>
            address.AbsolutePath == "/where" ? null : ScriptedNetwork.Reply(HttpStatusCode.NotFound));
        Start(new PlayOptions { Host = new() { Network = network } }, $"Link:Geolocation=http://{silent.LocalEndpoint}/where");

        Assert.False(HalvoGdprUtilities.IsCustomGdprRegion);
        Assert.Contains(Host.LogLines, line => line.StartsWith("Exception : ") && line.Contains("1.5 seconds"));
        Assert.False(Preferences.Has(HalvoGdprUtilities.IsCustomGdprRegionKey));
    }

    [Fact]
    public void DoNotSellReachesTheMediationAtTheNextStart()
    {
        StartIn("""{"country":"US","region":"California"}""");
        Host.Click("Open settings");
        Host.Click("Consent tester/Panel/Privacy");
        Host.Click("Switch");
        Host.Click("Accept");
        // Both halves must be false: the panel has closed, and the running mediation has not yet
        // taken over the choice.
        Assert.False(Host.IsShowing("Do not sell") || Providers.Current.Mediation.DoNotSell);

        Game.Restart();
        Game.AwaitAds();
        Assert.True(Providers.Current.Mediation.DoNotSell);
    }

    /// <summary>
    /// Starts the game with the given text as the look-up's answer. The host in the setting has to
    /// match the one the script tests for, otherwise the look-up gets the 404 meant for other
    /// requests.
    /// </summary>
    private void StartIn(string place)
    {
        var network = new ScriptedNetwork(address => address.Host == "where.test"
            ? ScriptedNetwork.Reply(place)
            : ScriptedNetwork.Reply(HttpStatusCode.NotFound));
        Start(new PlayOptions { Host = new() { Network = network } }, WithTester, "Link:Geolocation=https://where.test/");
    }
}
