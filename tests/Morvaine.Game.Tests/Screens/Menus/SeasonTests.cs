/*
 * Checks the new season's greeting and the ranking screen. The list tests feed
 * LeaderboardDataControl inside Host.Do and then read the labels of PanelBestDistance, which shows
 * distances given in tenths of a metre. The last test goes through a LocalServer instead, so it
 * has to wait for answers before it acts or asserts.
 */
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.TextLocalization;

namespace Morvaine.Game.Tests;

public sealed class SeasonTests : MenuTest
{
    private static LeaderboardDataControl Board => LeaderboardDataControl.Instance;

    [Fact]
    public void ANewSeasonGreetsOnce()
    {
        // Creates its own game because Start would go on to the start menu, whereas this test has
        // to stop at the season scene on the way.
        using var game = new PlayedGame(new PlayOptions { IsFirstStart = true });
        game.Host.StepUntilAnswered(() =>
        {
            game.Host.Press(Key.Enter);
            game.Host.Pass(0.4);
            return Scene.Index == (int)Scenes.NEW_SEASON;
        });
        game.Host.Pass(0.4);
        Assert.Superset(new HashSet<string> { "2024", "WINNERS OF 2023", "8035.1m" }, game.Host.ShowingTexts().ToHashSet());

        game.Host.Press(Key.Escape);
        // The second start must reach the main scene without loading the greeting again.
        game.Restart();
        game.AwaitScene(Scenes.MORVAINE);
        Assert.DoesNotContain("LOAD: NEW_SEASON", game.Host.LogLines);
    }

    [Theory]
    [InlineData(LanguageCodes.EN, 12, "8388.7m", "50.0m")]
    [InlineData(LanguageCodes.FR, 25, "8388,7m", "50,0m")]
    public void TheListFillsWhenItsAnswerComes(LanguageCodes language, int entries, string first, string others)
    {
        Start(new PlayOptions { Language = language });
        Click("PanelStartMenu/RANKING");
        var screen = PanelBestDistance.Instance;
        Assert.True(screen.LoadingNotice.Active);

        // The first name has 25 characters and must be cut to 18 and three dots. The others look
        // like markup and must appear as typed.
        List<string> names = [new string('x', 25), .. Enumerable.Repeat("<b>n", entries - 1)];
        Host.Do(() => Board.SetLeaderboardList(names, [83887, .. Enumerable.Repeat(500, entries - 1)]));
        Host.Pass(0.4);

        var rows = screen.textTop20Name.Select(label => label.Text).ToList();
        // Ranks 1 to 10 stand before the name and rank 11 stands after it, so rows 9 and 10 are
        // the two sides of that change.
        Assert.Equal(($"1- {new string('x', 18)}...", "10- <b>n", "<b>n -11"), (rows[0], rows[9], rows[10]));
        // Twelve entries leave the other rows empty, while 25 entries are cut to the 20 that the
        // list can show.
        Assert.Equal(Math.Min(entries, 20), rows.Count(row => row != ""));
        Assert.Equal((first, others), (screen.textTop20Score[0].Text, screen.textTop20Score[1].Text));
        Assert.All(screen.textTop20Name, label => Assert.True(label.IsPlain));
        Assert.False(screen.LoadingNotice.Active);
    }

    /// <summary>The player's own row is lit only where the list holds the player's own rank and distance.</summary>
    [Theory]
    [InlineData(2, 9001, "2- Lantern", "900.1m", 1)]
    [InlineData(2, 8999, "2- Lantern", "899.9m", null)]
    [InlineData(57, 10, "57- Lantern", "1.0m", null)]
    public void TheOwnRowShowsTheRankAndDistanceAndIsLitInTheList(int rank, int tenths, string row, string score, int? lit)
    {
        Start();
        Host.Do(() => Board.SetUsername(null, "Lantern", false));
        Click("PanelStartMenu/RANKING");
        Assert.Equal("Lantern", PanelBestDistance.Instance.textUserNameOnChangeButton.Text);
        Host.Do(() =>
        {
            // Rank 2 holds 9001 tenths, so only the case with rank 2 and 9001 matches. With 8999
            // the distance differs, and rank 57 is not in this list of three.
            Board.SetLeaderboardList(["Ash", "Lantern", "Moth"], [12000, 9001, 500]);
            Board.SetUserData(tenths, rank);
        });
        Host.Pass(0.4);

        var screen = PanelBestDistance.Instance;
        Assert.Equal((row, score), (screen.textYourUsername.Text, screen.textYourScore.Text));
        // Marks count from 0, so rank 2 is mark 1. The cast to int? makes an unlit list give null
        // instead of 0, and two lit marks would fail.
        Assert.Equal(lit, screen.OwnRowMarks.Index().Where(mark => mark.Item.Active).Select(mark => (int?)mark.Index).SingleOrDefault());
    }

    [Fact]
    public void ANewNameComesBackFromTheServerIntoTheOpenList()
    {
        using var server = new LocalServer();
        Start(new PlayOptions { Server = server.Address });
        // The player's data must have arrived before the name is changed.
        Host.StepUntilAnswered(() => Board.IsUserDataLoaded);
        Click("PanelStartMenu/RANKING", "PanelBestDistance/Name");
        // Selects the whole old name so that typing replaces it.
        Host.Press(Key.A, KeyModifiers.Shortcut);
        Host.Type("Lantern");
        Press(Key.Enter);

        Host.StepUntilAnswered(() => PanelBestDistance.Instance.textTop20Name[0].Text == "1- Lantern");
        Assert.Equal("Lantern", PanelBestDistance.Instance.textUserNameOnChangeButton.Text);
    }
}
