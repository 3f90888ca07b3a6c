/*
 * Lays out the statistics page and gives PanelStats the label for each figure. Total, List and
 * Line build the pieces; the fixed lines pass their count label out directly, while the milestone
 * lines, whose number depends on GameConstants.SUCCESS_DISTANCES, have their labels picked out of
 * the finished nodes afterwards. Closing goes through the PanelStats found in the scene at that
 * moment.
 */
namespace Morvaine.Content;

/// <summary>The statistics: four totals, deaths by cause, and how often each milestone was passed.</summary>
public static class StatisticsScreen
{
    public static Node Build()
    {
        // The panel is looked up on each call, since it does not exist yet when Close is handed
        // over. The page and DismissedBy share it, so both ways out do the same thing.
        static void Close() => Scene.Get<PanelStats>().Close();
        // One line per distance, in the order of the array; the distance itself is not used here.
        // The list is made at once so that the lines shown and the lines searched for labels are
        // the same nodes.
        var milestones = GameConstants.SUCCESS_DISTANCES.Select(_ => Line(Icons.Flag, Words.Later, out var _)).ToList();
        var page = Kit.Page("PanelStats", "STATISTICS", Close,
            Kit.Row(
                Total(Icons.Runner, "TOTAL ATTEMPTS", "", out var attempts),
                Total(Icons.Distance, "TOTAL DISTANCE", "m", out var distance),
                Total(Icons.Trophy, "SEASON BEST", "m", out var best),
                Total(Icons.Skull, "TOTAL DEATHS", "", out var deaths)),
            Kit.Row(
                List("DEATHS BY CAUSE",
                    Line(Icons.Eye, "Eye", out var eye),
                    Line(Icons.Spikes, "Spikes", out var spikes),
                    Line(Icons.Mud, "Dark mud", out var mud),
                    Line(Icons.ThornRobot, "Thorn robot", out var robot),
                    Line(Icons.BoxThrower, "Box thrower", out var thrower),
                    Line(Icons.Column, "Death column", out var column)),
                List("DISTANCES REACHED", [.. milestones])).Tall()).EasedIn().DismissedBy(Close);
        // Some fields and captions use different words for one cause: TextDeathStake takes the
        // "Spikes" line. The two milestone lists run parallel, with index i in both belonging to
        // distance i.
        return page.With(new PanelStats
        {
            TextTotalAttempts = attempts,
            TextTotalDistance = distance,
            TextBestDistance = best,
            TextTotalDeath = deaths,
            TextDeathThing = eye,
            TextDeathStake = spikes,
            TextDeathDarkMud = mud,
            TextDeathRobotThorn = robot,
            TextDeathBoxThrow = thrower,
            TextDeathCoulumn = column,
            TextSuccessDistances = milestones.ConvertAll(line => line.Children[1].Get<Label>()),
            TextSuccessCounts = milestones.ConvertAll(line => line.Children[2].Get<Label>()),
        });
    }

    /// <summary>
    /// The unit stands in a second label with no gap, so value holds the bare number and its writer
    /// need not add the "m".
    /// </summary>
    private static Node Total(Icon icon, Words caption, string unit, out Label value)
    {
        var style = TextStyles.Meter with { Size = 34 };
        var figure = Kit.Row(Kit.Text(Words.Later, style).Ref(out value), Kit.Text(Words.Fixed(unit), style)).Spaced(0);
        return Kit.Row(
                Kit.Face(Palette.Panel),
                Kit.Icon(icon, 42, Palette.Amber),
                Kit.Column(Kit.Caption(caption).Left(), figure).Spaced(2))
            .Padded(20, 0).Tall(104);
    }

    private static Node List(Words heading, params ReadOnlySpan<Entity> lines) =>
        Kit.Panel(Kit.Caption(heading).Left().Tall(30)).Spaced(8).Tall().With(lines);

    /// <summary>
    /// The order icon, name, count is relied on by Build, which reads the milestone labels as
    /// children 1 and 2.
    /// </summary>
    private static Node Line(Icon icon, Words name, out Label count) => Kit.Card(
            Kit.Icon(icon, 30, Palette.Quiet),
            Kit.Text(name).Wide().Left(),
            Kit.Text(Words.Later, TextStyles.Value with { Colour = Palette.Amber }).Ref(out count))
        .Tall().Padded(18, 0);
}
