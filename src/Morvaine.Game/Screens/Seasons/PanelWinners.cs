/*
 * Copies the names and scores of past winners into rows of labels. PanelSeasonStart uses the same
 * Show for its own labels.
 */
namespace Morvaine.Game;

/// <summary>The winners of past seasons.</summary>
public sealed class PanelWinners(
    IReadOnlyList<Label> textNames22,
    IReadOnlyList<Label> textScores22,
    IReadOnlyList<Label> textNames23,
    IReadOnlyList<Label> textScores23) : Component
{
    public void SetNameAndScores()
    {
        // The seasons are taken by position, so the order of WINNERS must match that of the label
        // lists.
        Show(LeaderboardConstants.WINNERS[0], textNames22, textScores22);
        Show(LeaderboardConstants.WINNERS[1], textNames23, textScores23);
    }

    /// <summary>
    /// The name labels set the number of rows; the score labels and both lists of the winners must
    /// be at least as long, or the indexing throws.
    /// </summary>
    internal static void Show(Winners winners, IReadOnlyList<Label> names, IReadOnlyList<Label> scores)
    {
        for (var i = 0; i < names.Count; i++)
            (names[i].Text, scores[i].Text) = (winners.NAMES[i], winners.SCORES[i]);
    }
}
