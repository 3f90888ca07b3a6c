/*
 * Fills the greeting when it starts, with the season's name from the player's data and the winners
 * from the leaderboard constants. ClosePanel records the season and goes on to the main scene.
 */
namespace Morvaine.Game;

/// <summary>Greets a new season, once, with the winners of the last.</summary>
public sealed class PanelSeasonStart : Component
{
    public required Label TextSeasonName { get; init; }

    public required TextChanger TextLastYear { get; init; }

    public required IReadOnlyList<Label> TextWinnerNames { get; init; }

    public required IReadOnlyList<Label> TextWinnerScores { get; init; }

    public required Node winnersArea { get; init; }

    public void SetPanelSeasonStart()
    {
        SetSeasonName();
        SetYear();
        SetWinners();
    }

    public void SetSeasonName() => TextSeasonName.Text = PlayerDataControl.Instance.GetSeasonName();

    /// <summary>
    /// Season 1 gives 2000, and season 24 gives 2023.
    /// </summary>
    public void SetYear() => TextLastYear.SetTextFormat(LeaderboardConstants.CURRENT_SEASON + 1999);

    public void SetWinners()
    {
        var winners = LeaderboardConstants.GetWinnerNames(LeaderboardConstants.CURRENT_SEASON);
        // An empty first name means that there are no winners to show. The list needs at least one
        // entry, even then.
        winnersArea.Active = winners.NAMES[0] != "";
        PanelWinners.Show(winners, TextWinnerNames, TextWinnerScores);
    }

    public void ClosePanel()
    {
        // Saved before the scene changes, so that the main scene already finds this season
        // recorded.
        PlayerDataControl.Instance.SetSavedSeason(LeaderboardConstants.CURRENT_SEASON);
        SceneManagerExtensions.LoadScene(Scenes.MORVAINE);
    }

    protected override void OnStarted() => SetPanelSeasonStart();
}
