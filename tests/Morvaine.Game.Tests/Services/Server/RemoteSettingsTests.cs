/*
 * Checks how a game takes its remote settings from the server, and what it keeps when the fetch
 * fails. Each test writes the server's settings file, opens a game through the base class and
 * steps it until an expected log line appears. Only then are the values read from the player's
 * state, so the wait has to come before the asserts.
 */
using System.Net;
using Morvaine.Engine;
using Morvaine.Server;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

public sealed class RemoteSettingsTests : ServerGamesTest
{
    private const string Loaded = "REMOTE CONFIG DATAS LOADED!";
    private const string Failed = "RC Fetch failed for unknown reason";

    /// <summary>No server answers at all.</summary>
    private const HttpStatusCode Unreachable = 0;

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    [Fact]
    public async Task AColdStartFetchesFromTheEmbeddedServerAndMissingKeysKeepTheirDefaults()
    {
        await StopServer();
        // 4294967303 is 2^32 + 7 and is read as 7. An explicit 0 counts as set, while the absent
        // key for RateScreenShow2 gives 35.
        SetOnServer("""
            "rate_screen_show_game_android_0": 0, "rate_screen_show_game_android_1": 4294967303,
            "odeeo_show_freq_android": "often", "banner_ads_show_game_android": 9
            """);
        await using var embedded = new EmbeddedServer(Options);
        Fetch(Open("ann", new EmbeddedServerHandler(embedded, new SocketsHttpHandler())), Loaded);

        Assert.Equal((0, 7), (Player.RateScreenShow0, Player.RateScreenShow1));
        Assert.Equal((35, 3, 2), (Player.RateScreenShow2, Player.OdeeoShowFreq, Player.BannerAdsShow));
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, "<html>", Failed)]
    [InlineData(HttpStatusCode.OK, "[1]", Failed)]
    [InlineData(HttpStatusCode.InternalServerError, "{}", Failed)]
    [InlineData(HttpStatusCode.TooManyRequests, "{}", "RC Fetch throttled until ")]
    [InlineData(Unreachable, "", Failed)]
    public void AFailedFetchIsLoggedAndTheSavedSettingsStand(HttpStatusCode status, string body, string line)
    {
        SetOnServer("\"photon_version_android\": 6");
        // The first game stores 6 and must be closed before the second opens on the same folder.
        // The base class disposes it again at the end, so a second disposal must not throw.
        Fetch(Open("ann"), Loaded).Dispose();

        var network = new ScriptedNetwork(_ => status == Unreachable
            ? throw new HttpRequestException("Connection refused")
            : new(status) { Content = new StringContent(body) });
        var game = Fetch(Open("ann", network), line);
        Assert.Contains("RC Fetch encountered an error.", game.LogLines);
        Assert.Equal(6, Player.PhotonVersion);
    }

    private static HeadlessHost Fetch(HeadlessHost game, string lastLine)
    {
        game.Do(() => FirebaseRemote.Instance.InitializeRemoteConfig());
        game.StepUntilAnswered(() => game.LogLines.Any(line => line.StartsWith(lastLine, StringComparison.Ordinal)));
        return game;
    }

    /// <summary>
    /// Takes the members without their outer braces: {{ and }} are literal in the interpolated
    /// string, so "a": 1 becomes {"a": 1}.
    /// </summary>
    private void SetOnServer(string members) =>
        File.WriteAllText(Path.Combine(Options.DataFolder, ServerOptions.RemoteSettingsFile), $"{{{members}}}");
}
