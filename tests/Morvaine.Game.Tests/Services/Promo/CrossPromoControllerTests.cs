/*
 * Tests how the list of promoted games is read, fetched and turned into stored clips. A list is a
 * count followed by three lines for each game: name, id and clip file. Each network test adds a
 * controller to a headless game, steps it until the scripted replies have been used, and then
 * compares the requests noted and the files on disk.
 */
using System.Net;
using Morvaine.Engine;
using static Morvaine.Game.Tests.ScriptedNetwork;

namespace Morvaine.Game.Tests;

public sealed class CrossPromoControllerTests
{
    /// <summary>
    /// Covers an empty text, a count larger than the games given, zero, a negative count, a last
    /// game without its clip, and a count whose triple does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("two\nA\na\na.gif")]
    [InlineData("0")]
    [InlineData("-1\nA\na\na.gif")]
    [InlineData("2\nA\na\na.gif\nB\nb")]
    [InlineData("2147483647\nA\na\na.gif")]
    public void AListThatDoesNotHoldItsGamesIsIgnored(string list) => Assert.Null(PromotedGame.ReadList(list));

    [Theory]
    [InlineData("en-GB", "games_EN.txt")]
    [InlineData("tr", "games_TR.txt")]
    [InlineData("de", "games.txt")]
    public void TheListIsAskedForInTheDevicesLanguageAndOnceMoreOverThePlainScheme(string language, string file)
    {
        using var network = new ScriptedNetwork(_ => Reply(HttpStatusCode.NotFound));
        using var game = Start(network, language);
        game.StepUntilAnswered(() => game.LogLines.Count(line => line.Contains("404")) == 2);
        // Leaves time for a third request, which would then break the exact list below.
        game.Pass(5);

        Assert.Equal(
            [$"https://promo.test/cross/android/{file}", $"http://promo.test/cross/android/{file}"],
            network.Requests.Select(request => request.Address.AbsoluteUri));
        Assert.Null(CrossPromoController.instance!.Names);
    }

    [Fact]
    public void OnlyWholeClipsWithHarmlessNamesAreStoredAndNoneTwice()
    {
        // The first five names must cause no request: two lack a clip's ending and three contain a
        // path. The others are already there, too large, missing and good. The good one comes
        // last, so once its file exists the others have been dealt with.
        string[] clips =
            ["plyr.dat", "settings.json", "../up.gif", "/root.gif", @"a\b.gif", "kept.gif", "huge.gif", "gone.gif", "ok.webp"];
        var list = $"{clips.Length}\r\n\r\n" + string.Concat(clips.Select(clip => $"Game\nid\n{clip}\n"));
        using var network = new ScriptedNetwork(address => address.Segments[^1] switch
        {
            "games_EN.txt" => Reply(list),
            "huge.gif" => Reply(new byte[9 * 1024 * 1024]),
            "gone.gif" => Reply(HttpStatusCode.NotFound),
            _ => Reply("downloaded"),
        });
        using var game = Start(network);
        // On disk before the game is stepped through the clips; the text "old" would change if it
        // were downloaded again.
        File.WriteAllText(DataFolder.PathOf("kept.gif"), "old");
        game.StepUntilAnswered(() => File.Exists(DataFolder.PathOf("ok.webp")));

        // Skips the request for the list itself. The huge clip is asked for but, at 9 MiB, leaves
        // no file behind.
        Assert.Equal(
            ["huge.gif", "gone.gif", "ok.webp"], network.Requests.Skip(1).Select(request => request.Address.Segments[^1]));
        Assert.Equal(["kept.gif", "ok.webp"], Directory.GetFiles(game.DataFolder).Select(Path.GetFileName).Order());
        Assert.Equal("old", File.ReadAllText(DataFolder.PathOf("kept.gif")));
    }

    /// <summary>
    /// Adds the controller on the game's side and returns without waiting for replies, so the
    /// caller does the stepping. The default language leads to games_EN.txt.
    /// </summary>
    private static HeadlessHost Start(ScriptedNetwork network, string language = "en")
    {
        var game = new HeadlessHost(new HeadlessOptions
        {
            Network = network,
            Device = new DeviceFacts { Language = language },
            Settings = new Dictionary<string, string?> { ["Link:PromoHost"] = "https://promo.test" },
        });
        game.Do(() => Scene.Add(new Node("Promo", new CrossPromoController { remoteGameFilename = "games" })));
        return game;
    }
}
