/*
 * Builds both pick-ups through Token, which gives them the same amber disc, halo and trigger, so
 * that they differ only in their sign and their Bonus component. PickUp is passed as a method, so
 * that the effect is built when it is called for.
 */
namespace Morvaine.Content;

/// <summary>The two pick-ups: amber tokens that hover over the ground.</summary>
public static class BonusTemplates
{
    /// <summary>
    /// Drawn with y upward: the round head is at the top. The eyes run the opposite way round to
    /// the body, which leaves them as holes under the nonzero rule too.
    /// </summary>
    private static readonly Figure Ghost = Figure.Path(
        "M-.22-.25V.04Q-.22.27 0 .27Q.22.27 .22.04V-.25L.11-.16L0-.25L-.11-.16Z M-.13.1V-.01H-.04V.1Z M.04.1V-.01H.13V.1Z");

    /// <summary>
    /// Two arrowheads pointing right, the second a copy of the first moved by 0.25.
    /// </summary>
    private static readonly Figure Chevrons =
        Figure.Path("M-.25.2H-.12L.04 0L-.12-.2H-.25L-.09 0Z M0 .2H.13L.29 0L.13-.2H0L.16 0Z");

    public static Node Invisible() =>
        Token("Bonus Invisible", Ghost, new BonusInvisible { PickUpEffect = PickUp, layerGround = LayerSet.Of(Layers.Ground) });

    public static Node SpeedUp() =>
        Token("Bonus Speed Up", Chevrons, new BonusSpeedUp { PickUpEffect = PickUp, layerGround = LayerSet.Of(Layers.Ground) });

    /// <summary>
    /// The sign and the disc have the same Order, so keep the sign after the disc in this list.
    /// </summary>
    private static Node Token(string name, Figure sign, Bonus bonus) =>
        new(
            name,
            bonus,
            new Volume(),
            WorldArt.Halo(1.3f, Palette.Amber, 0.7f),
            new Sprite(Figure.Circle(0.42f), Palette.Amber) { Order = DrawOrder.Hazard },
            new Sprite(sign, Palette.Ink) { Order = DrawOrder.Hazard })
        {
            Tag = Tags.GroundCheckFree,
            Layer = Layers.CubeTrigger,
        };

    private static Node PickUp() =>
        new("Bonus Effect", EffectKit.Flash(Palette.Amber, 4), EffectKit.Wave(Palette.Amber), EffectKit.Sparks(Palette.Amber));
}
