/*
 * Builds the season's best-distance page and the dialog of past winners, and hands both to
 * MenuScene.Build. Build makes the label arrays, Entry fills one slot of each per row, and the
 * arrays then go to the PanelBestDistance component, so a slot's index is also its rank counted
 * from 0. No scores are fetched here: the rows start with placeholder text, the loading notice is
 * visible, and the list and the other two notices start hidden. The click handlers look up
 * PanelBestDistance.Instance when they run, which is why they can be written before the component
 * is made.
 */
namespace Morvaine.Content;

/// <summary>The season's leaderboard in two mirrored columns, over the player's own row.</summary>
public static class LeaderboardScreen
{
    /// <summary>
    /// Keep this even: the rows are cut into chunks of RowCount / 2, so 20 gives indexes 0 to 9 on
    /// the left and 10 to 19 on the right, while an odd count would leave a third, short column.
    /// </summary>
    private const int RowCount = 20;
    private const int MedalCount = 3;

    private static PanelBestDistance Panel => PanelBestDistance.Instance;

    public static Node[] Build()
    {
        var (names, scores, marks) = (new Label[RowCount], new Label[RowCount], new Node[RowCount]);
        // The query is lazy, so Entry runs and the arrays get their labels when the spread below
        // enumerates it. Enumerate it once: a second pass would build new rows and overwrite the
        // labels.
        var columns = Enumerable.Range(0, RowCount).Select(i => Entry(i, out names[i], out scores[i], out marks[i]))
            .Chunk(RowCount / 2).Select(rows => Kit.Column(rows).Tall().Spaced(3));
        var winners = Winners();
        var page = Kit.Page("PanelBestDistance", Words.Format("BEST DISTANCES {0}", ""), () => Panel.Close(),
            Kit.Panel(
                Kit.Row([.. columns]).Tall().Spaced(20).EasedIn(Vector2.Zero).Hidden().Ref(out Node list),
                Kit.EmptyNotice("Waiting for the game server..", Icons.Network).Ref(out Node loading),
                Kit.EmptyNotice("Nobody has run this season yet. Be the first!", Icons.Trophy).Hidden().Ref(out Node empty),
                Kit.EmptyNotice("The leaderboard is not supported on this device.", Icons.Warning)
                    .Hidden().Ref(out Node unsupported)).Tall(492).Padded(18),
            Kit.Row(
                OwnRow(out var ownName, out var ownScore),
                Kit.Button(Words.Plain(), Icons.Edit, () => Panel.ChangeUserName()).Named("Name").Wide(290).Ref(out Label name),
                Kit.Button("WINNERS", Icons.Crown, () => Panel.ShowPanelWinners(true)).Wide(240)).Spaced(10));
        // Made after the tree, because the Ref calls above must first have put out the nodes and
        // labels that it is given.
        page.Add(new PanelBestDistance
        {
            deviceNotSupportedPanel = unsupported,
            LoadingNotice = loading,
            EmptyNotice = empty,
            TopList = list,
            panelWinners = winners.Get<PanelWinners>(),
            TextHeader = page.GetBelow<TextChanger>(),
            textYourUsername = ownName,
            textYourScore = ownScore,
            textUserNameOnChangeButton = name,
            textTop20Name = names,
            textTop20Score = scores,
            OwnRowMarks = marks,
        });
        return MenuScene.Build(page.SeeThrough().EasedIn().DismissedBy(() => Panel.Close()), winners);
    }

    /// <summary>
    /// The columns mirror each other: the left one puts the name before the score and the right one
    /// the score before the name, so the scores meet in the middle. Indexes 0 to 2 are amber. The
    /// mark is a hidden amber overlay, handed out to be shown on the player's own row.
    /// </summary>
    private static Node Entry(int index, out Label name, out Label score, out Node mark)
    {
        var colour = index < MedalCount ? Palette.Amber : Palette.Text;
        var who = Kit.Text(Words.Plain(), TextStyles.Body with { Colour = colour }).Filling().Ref(out name);
        var distance = Kit.Text(Words.Later, TextStyles.Value with { Size = 19, Colour = colour }).Ref(out score);
        // Even indexes get the stronger stripe. As half of 20 is even, rows 0 and 10 match, and so
        // do the other pairs that stand side by side.
        var row = Kit.Row(
            new Image { Colour = Palette.Raised.WithAlpha(index % 2 == 0 ? 1 : 0.4f), CornerRadius = 6 },
            Kit.Block(Palette.Amber.WithAlpha(0.18f), 6).Filling().Floating(Anchor.Centre).Hidden().Ref(out mark));
        return (index < RowCount / 2 ? row.With(who.Left(), distance) : row.With(distance, who.Right())).Tall().Padded(16, 0);
    }

    private static Node OwnRow(out Label name, out Label score)
    {
        var style = TextStyles.Value with { Colour = Palette.Amber };
        return Kit.Row(
                Kit.Face(Colour.Mix(Palette.Panel, Palette.Amber, 0.16f)),
                Kit.Icon(Icons.Person, 28, Palette.Amber),
                Kit.Text(Words.Plain("-"), style).Filling().Left().Ref(out name),
                Kit.Text(Words.Later, style).Ref(out score))
            .Tall(60).Padded(20, 0).Spaced(12);
    }

    private static Node Winners()
    {
        // The newer season is placed first in the row, but the PanelWinners constructor takes the
        // older one's labels first. Swapping either order alone would put names under the wrong
        // year.
        var (older, newer) = (Podium.Build(), Podium.Build());
        return Kit.Modal("PanelWinners", 1060,
                Kit.Title("WINNERS"),
                Kit.Row(Season("2023", newer), Season("2022", older)).Spaced(56).Padded(0, 14),
                Kit.MainButton("OK", onClick: () => Panel.ShowPanelWinners(false)).Sized(300, 64))
            .EasedByFlag().DismissedBy(() => Panel.ShowPanelWinners(false))
            .With(new PanelWinners(older.Names, older.Scores, newer.Names, newer.Scores));
    }

    private static Node Season(string year, Podium podium) => Kit.Column(Kit.Overline(Words.Fixed(year)), podium.Node);
}
