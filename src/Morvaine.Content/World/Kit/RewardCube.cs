/*
 * Draws the cube as a full amber hexagon with a lighter top and a darker right side laid over it;
 * the left side is the amber left showing. The faces share one draw order, so the hexagon must
 * stay listed before the other two.
 */
namespace Morvaine.Content;

/// <summary>An amber cube seen from a corner.</summary>
internal static class RewardCube
{
    /// <summary>
    /// Half of 0.866, the width of a regular hexagon of height 1, which makes the size given to
    /// Build the cube's height.
    /// </summary>
    private const float Side = 0.433f;

    private static readonly Figure Outline =
        Figure.Polygon((0, 0.5f), (Side, 0.25f), (Side, -0.25f), (0, -0.5f), (-Side, -0.25f), (-Side, 0.25f));

    private static readonly Figure Top = Figure.Polygon((0, 0.5f), (Side, 0.25f), (0, 0), (-Side, 0.25f));
    private static readonly Figure Shade = Figure.Polygon((0, 0), (Side, 0.25f), (Side, -0.25f), (0, -0.5f));

    public static Node Build(float size) =>
        new(
            "Reward",
            WorldArt.Halo(1.35f, Palette.Amber, 0.7f),
            Face(Outline, Palette.Amber),
            Face(Top, Colour.Mix(Palette.Amber, Colour.White, 0.4f)),
            Face(Shade, Colour.Hex(0xDDA53C)))
        {
            LocalScale = new Vector3(size, size, 1),
        };

    private static Sprite Face(Figure figure, Colour colour) => new(figure, colour) { Order = DrawOrder.Hazard };
}
