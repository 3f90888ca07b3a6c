/*
 * Builds the page that greets a new season, with its name above a podium of the last season's
 * winners. The texts are placeholders whose labels go to PanelSeasonStart, and the winners' part
 * has a node of its own so that the component can handle it as one area.
 */
namespace Morvaine.Content;

/// <summary>The greeting of a new season.</summary>
public static class NewSeasonScreen
{
    public static Node[] Build()
    {
        var podium = Podium.Build();
        var screen = Kit.Screen("PanelSeasonStart", ScreenOrder.Page,
            Kit.Panel(
                Kit.Column(Kit.Overline("NEW SEASON"), Kit.Text(Words.Later, TextStyles.Hero).Ref(out Label year)).Spaced(0),
                Kit.Column(
                    Kit.Divider(),
                    Kit.Caption(Words.Format("WINNERS OF {0}", "")).Ref(out TextChanger lastYear),
                    podium.Node).Ref(out Node winners),
                Kit.Space(0),
                Kit.MainButton("CONTINUE", Icons.Play).Ref(out Button close)).Wide(620).Padded(40, 32));
        var panel = screen.Add(new PanelSeasonStart
        {
            TextSeasonName = year,
            TextLastYear = lastYear,
            TextWinnerNames = podium.Names,
            TextWinnerScores = podium.Scores,
            winnersArea = winners,
        });
        // The button had to exist before the panel did, so its click is attached here, to the same
        // ClosePanel that dismissing the page calls.
        close.Clicked += panel.ClosePanel;
        return MenuScene.Build(screen.EasedIn().DismissedBy(panel.ClosePanel));
    }
}
