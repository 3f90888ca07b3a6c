/*
 * Builds the small card that plays another game's clip and offers a button to get that game. The
 * card's script receives the image, player and labels it has to fill, and the outer node's
 * PanelCrossPromo receives the whole screen, which starts hidden.
 */
namespace Morvaine.Content;

/// <summary>The clip of another game, beside the end panels.</summary>
public static class PromoLayout
{
    private const float ArrivalSeconds = 1;

    // It comes up where the jump button was, so it waits until the player has stopped pressing that.
    private const float Held = 0.7f;

    public static Node Build()
    {
        var (clip, player) = (new Image { CornerRadius = 8 }, new VideoPlayer());
        // The plain ground with its play icon lies under the clip in the same stack, so it is what
        // shows wherever the clip does not cover it.
        var ground = Kit.Block(Palette.FogDeep, 8).Filling().With(Kit.Icon(Icons.Play, 40, Palette.Quiet));
        var frame = Kit.Panel(
                Kit.Stack(ground, Kit.Stack(clip).Filling()).Wide().Tall(126),
                Kit.Row(
                    Kit.Text(Words.Plain(), TextStyles.Value with { Size = 16 }).Wide().Left().Ref(out Label name),
                    Kit.SmallButton(Words.Later, isAmber: true).Named("Play").Ref(out Button play)).Spaced(8))
            .Padded(12).Spaced(12).Wide(248).At(Anchor.BottomRight, -40, -66);
        var script = new CrossPromoScript
        {
            Frame = frame,
            Bg = ground,
            rawImage = clip,
            videoPlayer = player,
            nameText = name,
            buttonPlayText = play.Node.GetBelow<Label>(),
        };
        play.Clicked += script.ButtonDownload;
        var screen = Kit.Screen("Promotion", ScreenOrder.Aside, player, script, frame).Hidden();
        // The card stays clear for 0.7 seconds and fades in over the last 0.3: at t = 0.85 the
        // eased input is 0.15 / 0.3 = 0.5.
        screen.Animated().OnEntrance(ArrivalSeconds, t => screen.Box.Opacity = Ease.Out(Maths.Saturate((t - Held) / (1 - Held))));
        return new Node("Cross Promo", new PanelCrossPromo { crossPromo = screen }, screen);
    }
}
