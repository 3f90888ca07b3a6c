/*
 * Builds the result screen of a race: the outcome and reward, one row per place, and the buttons
 * to play again or return to the lobby. Rank makes the rows and Celebration the winner's effect;
 * Build wires both into a PanelRaceComplete. The NetworkedObject beside it carries the panel's
 * ViewId. The shade comes from the race HUD, so that has to be built first.
 */
namespace Morvaine.Content;

/// <summary>The end of a race: who won, the places, and the vote to play again.</summary>
public static class RaceResultLayout
{
    private const int Sparks = 36;

    private static PanelRaceComplete Panel => PanelRaceComplete.Instance;

    public static Node Build(DarkBloom shade)
    {
        // Places count from 1. The array matters: the rows are read twice, for their nodes and as
        // Ranks, and a lazy sequence would build a second set that is not on the screen.
        RankRow[] ranks = [.. Enumerable.Range(1, RaceResult.Places).Select(Rank)];
        var screen = Kit.Modal("PanelRaceComplete", 600,
            Kit.Column(
                Kit.Text(Words.Later, TextStyles.Hero with { Size = 60 }).Wide().Tall(76).Ref(out Label result),
                Kit.Amount(Icons.Cube, Words.Later, 28).Ref(out Label reward)).Spaced(0).Padded(new Insets(0, 0, 0, 8)),
            Kit.Column([.. ranks.Select(rank => rank.Background.Node)]).Spaced(6),
            Kit.Text(Words.Later, TextStyles.Note with { Size = 17 }).Wide().Tall(24).Ref(out Label message),
            Kit.MainButton("PLAY AGAIN", Icons.Restart, () => Panel.PlayAgain()).WithActivator(out var playAgain),
            Kit.Button("LOBBY", Icons.People, () => Panel.BackToLobby()));
        // Must come before the celebration moves to index 0, or the spacing would go to the effect
        // instead of the modal's own first child.
        screen.Children[0].Spaced(12);
        screen.EasedByFlag().With(
            Kit.Chip(Icons.Cube, Words.Later).At(Anchor.TopRight, -Kit.Margin, 26).Ref(out Label total),
            Celebration().Ref(out Node celebration));
        // As the first child it is drawn before the panel, and so lies behind it.
        celebration.MoveToIndex(0);
        return screen.With(new NetworkedObject { Id = PanelRaceComplete.ViewId }, new PanelRaceComplete
        {
            TextResult = result,
            TextReward = reward,
            TextTotalPoints = total,
            TextMessage = message,
            Ranks = ranks,
            ButtonPlayAgain = playAgain,
            WinnerEffect = celebration,
            DarkBloom = shade,
            isNewScreen = true,
            colorMine = Palette.Amber,
            colorRestartBackground = Palette.Amber,
            colorRestartIcon = Palette.Ink,
            colorRestartBackgroundDefault = Palette.Ink.WithAlpha(0.45f),
            colorRestartIconDefault = Palette.Quiet.WithAlpha(0.45f),
        });
    }

    /// <summary>
    /// Returns the row's components instead of its node; Build gets back to the node through
    /// Background. The vote's disc and the underline start clear, so they stay unseen until they
    /// are given a colour.
    /// </summary>
    private static RankRow Rank(int place)
    {
        Kit.Card(
            Kit.Text(Words.Fixed($"{place}"), TextStyles.Heading with { Colour = Palette.Quiet }).Wide(24).Ref(out Label number),
            Kit.Text(Words.Plain(), TextStyles.Value with { Size = 20 }).Wide().Tall().Left().Ref(out Label name),
            Kit.Block(Colour.Clear, Image.Round).Sized(34, 34).Ref(out Image vote)
                .With(Kit.Icon(Icons.Restart, 20).Ref(out Image icon)),
            Kit.Stack(Kit.Block(Colour.Clear, 1).Wide().Tall(2).Ref(out Image underline))
                .Wide().Padded(Kit.Radius, 0).Floating(Anchor.Bottom))
            .Named($"Place {place}").Tall(50).Padded(new Insets(16, 0, 10, 0)).Ref(out Image ground);
        return new RankRow(ground, number, name, underline, vote, icon);
    }

    // A warm light behind the panel, and small cubes that tumble down through it.
    private static Node Celebration()
    {
        var effect = Kit.Stack(Kit.Glow(Palette.Amber.WithAlpha(0.3f), 1250)).Named("Winner").Filling().Hidden();
        for (var i = 0; i < Sparks; i++)
        {
            // Multiples of irrational numbers spread evenly and show no pattern.
            var (across, phase, depth) = (i * 0.618f % 1, i * 0.414f % 1, i * 0.732f % 1);
            // Depth, from 0 to 1, sets size and speed together, so that larger cubes seem nearer
            // and fall faster. Spark 1 has a depth of 0.732, which gives a size of about 13.6 and
            // a loop of about 4.8.
            var size = 7 + (9 * depth);
            var spark = effect.Add(Kit.Block(i % 4 == 0 ? Palette.Text : Palette.Amber, 2).Sized(size, size));
            effect.Animated().Looping(7 - (3 * depth), t =>
            {
                // The phase shifts each cube's start, and the remainder brings it back to the top.
                // Opacity is 0 at both ends of the fall and 1 halfway, so the jump from bottom to
                // top is not seen. 720 degrees are two whole turns, so the angle closes too.
                var fall = (t + phase) % 1;
                spark.Box.Anchor = new Vector2(across, fall);
                spark.Box.Opacity = float.SinPi(fall);
                spark.LocalAngle = 720 * fall;
            });
        }

        return effect;
    }
}
