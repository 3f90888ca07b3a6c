/*
 * Builds the three steps of a podium and returns the node together with the labels, for the caller
 * to fill. The steps stand as second, first, third, but Step stores its labels under the place, so
 * index 0 is the winner whatever the layout.
 */
namespace Morvaine.Content;

/// <summary>A season's first three, with the winner in the middle. The labels are in the order of the places.</summary>
internal sealed record Podium(Node Node, Label[] Names, Label[] Scores)
{
    public static Podium Build()
    {
        var (names, scores) = (new Label[3], new Label[3]);
        return new Podium(Kit.Row(Step(1), Step(0), Step(2)).Named("Podium").Spaced(8), names, scores);

        // Places count from 0 while the printed number is place + 1. The blocks are 104, 78 and 52
        // tall, and with the steps aligned at the bottom the winner stands highest.
        Node Step(int place)
        {
            var colour = place == 0 ? Palette.Amber : Palette.Text;
            return Kit.Column(
                    place == 0 ? Kit.Icon(Icons.Crown, 36, colour) : Kit.Space(0),
                    Kit.Text(Words.Plain(), TextStyles.Value with { Size = 18, Colour = colour }).Ref(out names[place]),
                    Kit.Text(Words.Later, TextStyles.Note).Ref(out scores[place]),
                    Kit.Space(2),
                    Kit.Block(place == 0 ? Palette.Amber.WithAlpha(0.18f) : Palette.Raised, 8).Wide().Tall(104 - (26 * place))
                        .With(Kit.Text(Words.Fixed($"{place + 1}"), TextStyles.Title with { Colour = colour })))
                .Spaced(3).At(Anchor.Bottom);
        }
    }
}
