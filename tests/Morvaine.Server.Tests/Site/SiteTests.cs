/*
 * Asks a running server for its settings, country, pages and hosted lists over HTTP, and checks
 * how the operator's files and options show in the answers. Changes are made while the server runs
 * and no test restarts it, so they must take effect on the next request.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Morvaine.Server.Tests;

public sealed class SiteTests : ServerRig
{
    [Fact]
    public async Task RemoteSettingsFollowTheOperatorsFileAndABrokenFileIsAFailure()
    {
        string file = Path.Combine(Folder, ServerOptions.RemoteSettingsFile);
        Assert.Equal("{}", await Get("settings"));

        // The data folder began empty, so the server itself wrote this file, with the season
        // commented out.
        File.WriteAllText(file, File.ReadAllText(file).Replace("// \"season\": 23", "\"season\": 25"));
        Assert.Equal("""{"season":25}""", await Get("settings"));

        File.WriteAllText(file, """{"season": """);
        var error = await Assert.ThrowsAsync<HttpRequestException>(() => Get("settings"));
        Assert.Equal(HttpStatusCode.InternalServerError, error.StatusCode);
    }

    [Fact]
    public async Task TheCountryIsTheOperators()
    {
        (Options.Country, Options.Region) = ("US", "California");
        Assert.Equal("""{"country":"US","region":"California"}""", await Get("country"));
    }

    [Fact]
    public async Task EveryLinkOfTheFrontPageLeadsSomewhere()
    {
        var links = Regex.Matches(await Get(""), "href=\"(.*?)\"").Select(match => match.Groups[1].Value).ToList();
        Assert.Contains("privacy", links);
        // A link with no page fails inside Get, by its status; the assertion adds that the page
        // has text.
        foreach (string link in links)
            Assert.NotEmpty(await Get($"pages/{link}"));
    }

    [Fact]
    public async Task TheOperatorsListReplacesTheShippedOneInEveryLanguageThatHasNoneOfItsOwn()
    {
        Assert.Contains("Trelk Morvaine", await Get("cross/android/games_EN.txt"));

        string lists = Directory.CreateDirectory(Path.Combine(Folder, ServerOptions.HostedFolder, "cross/android")).FullName;
        File.WriteAllText(Path.Combine(lists, "games.txt"), "for all");
        File.WriteAllText(Path.Combine(lists, "games_TR.txt"), "in Turkish");
        // English has no operator's file of its own, so games.txt answers; Turkish has one, which
        // wins over games.txt.
        Assert.Equal("for all", await Get("cross/android/games_EN.txt"));
        Assert.Equal("in Turkish", await Get("cross/android/games_TR.txt"));
    }

    /// <summary>
    /// Throws HttpRequestException on any status that is not a success.
    /// </summary>
    private Task<string> Get(string path) => Http.GetStringAsync(new Uri(Server.Address, path));
}
