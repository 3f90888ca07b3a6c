/*
 * Builds the overlay that presents a newly unlocked mode, and the arrows that mark its button.
 * Build returns the PanelItemFocus and not the node, as the caller works with the panel and can
 * reach the screen through it. The panel holds the texts, the stage and the items; showing the
 * items fades the whole screen in, and the IsClosing flag fades it out.
 */
namespace Morvaine.Content;

/// <summary>What is shown around a mode's button when it unlocks.</summary>
internal static class SpotlightScreen
{
    public static PanelItemFocus Build()
    {
        var dimming = new Image { Colour = Colour.Clear };
        var stage = Kit.Stack().Named("Stage");
        var items = Kit.Column(
                Kit.Stack(
                    Kit.Glow(Palette.Amber.WithAlpha(0.25f), 220).Floating(Anchor.Centre),
                    Kit.Icon(Icons.Unlock, 72, Palette.Amber)),
                Kit.Paragraph(Words.Later, TextStyles.Title).Ref(out TextChanger header),
                Kit.Paragraph(Words.Later, TextStyles.Body with { Colour = Palette.Amber }).Ref(out TextChanger description),
                Kit.Space(8),
                Kit.MainButton("OK").Wide(260).Ref(out Button ok))
            .Wide(560).At(Anchor.TopLeft, 600, 290).EasedIn(new Vector2(0, 22)).Hidden();
        var focus = new PanelItemFocus { childItems = items, TextHeader = header, TextDescription = description, Stage = stage };
        // Connected last, because the panel needs the items, and the items already contain this
        // button.
        ok.Clicked += focus.ButtonOk;

        // The game sets the depth of the dimming at once; this brings it in with the texts.
        var screen = Kit.Screen("PanelItemFocus", ScreenOrder.Dialog, dimming, stage, items, focus).Blocking().Hidden();
        items.Animated().OnEntrance(0.25f, t => screen.Box.Opacity = float.Lerp(0.01f, 1, Ease.Out(t)));
        // Two reactions to one flag: the fade takes CloseSeconds, while the second has no length
        // and turns input off as soon as closing starts. This keeps a second click from landing
        // during the fade. When the flag is cleared, t is 0 again and input returns.
        screen.Animated()
            .OnFlag("IsClosing", PanelItemFocus.CloseSeconds, t => screen.Box.Opacity = 1 - t)
            .OnFlag("IsClosing", 0, t => screen.Box.IsInteractive = t == 0);
        return focus;
    }

    /// <summary>An amber rim and arrows, for a button to keep hidden until its moment.</summary>
    public static Node Arrows()
    {
        var arrows = Kit.Row(
                Kit.Icon(Icons.ChevronLeft, 44, Palette.Amber), Kit.Icon(Icons.ChevronLeft, 44, Palette.Amber.WithAlpha(0.5f)))
            .Snug().Spaced(-22).Floating(Anchor.Right, 78);
        var rim = Kit.Face(Palette.Amber.WithAlpha(0.1f));
        (rim.Outline, rim.OutlineWidth) = (Palette.Amber, 2);
        // The name comes from PanelItemFocus so that both sides agree on it.
        var node = Kit.Stack(rim, arrows).Named(PanelItemFocus.ArrowsName).Filling().Floating(Anchor.Centre).Hidden();
        node.Animated().Looping(0.9f, t => arrows.LocalPosition = Vector3.UnitX * 14 * Ease.ThereAndBack(t));
        return node;
    }
}
