/*
 * Builds the screen on which a player picks buttons or swipes, with an animated or still picture
 * for each. The two choices call the panel, which holds their marks, the warning and the continue
 * button, all hidden at first. The choice sits on a background screen of its own, also hidden at
 * first, in front of a dusk screen that stays when the choice goes.
 */
namespace Morvaine.Content;

/// <summary>The first thing that a new player is asked: buttons or swipes.</summary>
public static class FirstSettingsScreen
{
    /// <summary>
    /// Found in the scene at each click, because the handlers are made before the panel is.
    /// </summary>
    private static PanelFirstSettings Panel => Scene.Get<PanelFirstSettings>();

    public static Node Build()
    {
        // This note and the button below start hidden, but each is put in a stack of fixed height,
        // so the page does not shift when one appears.
        var warning = Kit.Note("You can move the buttons in the settings.").Hidden();
        var close = Kit.MainButton("CONTINUE", onClick: () => Panel.CloseBackground())
            .Wide(380).EasedIn(new Vector2(0, 12)).Hidden();
        var background = Kit.Screen("Background", ScreenOrder.Page,
            Kit.Column(
                Kit.Overline(Words.Fixed("TRELK MORVAINE")),
                Kit.Title("CHOOSE YOUR CONTROLS"),
                Kit.Column(Kit.Note("The keyboard works with both."), Kit.Note(SettingsScreen.MouseNote)).Spaced(2),
                Kit.Row(
                    Choice("BUTTONS", "Hold the side arrows to move.\nTap the up arrow to jump.", ButtonsPicture(),
                        () => Panel.SelectControlButtons(), out var buttons),
                    Choice("SWIPE", "Swipe on the left side to move.\nTap on the right side to jump.", SwipePicture(),
                        () => Panel.SelectControlSwipe(), out var swipe))
                .Spaced(24).Padded(0, 8),
                Kit.Stack(warning).Wide().Tall(26),
                Kit.Stack(close).Tall(76)).Named(KitModifiers.EasedPart).Wide(900).Spaced(12)).Blocking().EasedIn().Hidden();

        // Apart from the choice, which is hidden a frame before the next scene is there.
        var dusk = Kit.Screen(
            "Dusk", ScreenOrder.Menu, new Image { Colour = Palette.FogDeep, Fade = Fade.Down, FadeTo = Palette.Ink });
        return new Node("PanelFirstSettings", dusk, background, new PanelFirstSettings
        {
            background = background,
            imageSelectControlSwipe = swipe,
            imageSelectControlButton = buttons,
            buttonWarning = warning,
            buttonClose = close,
        });
    }

    /// <summary>
    /// Makes one card and hands out its mark, the rim and tick that show it as chosen. The mark is
    /// hidden at first and goes to the panel, which can then show the one that fits the chosen
    /// control.
    /// </summary>
    private static Node Choice(string name, Words about, Node picture, Action onClick, out Node mark)
    {
        // The fill is clear because the rim lies over the whole card, and a filled one would cover
        // the picture and the texts.
        var rim = new Image { Colour = Colour.Clear, Outline = Palette.Amber, OutlineWidth = 3, CornerRadius = 14 };
        var tick = Kit.Block(Palette.Amber, Image.Round).With(Kit.Icon(Icons.Check, 26, Palette.Ink)).Sized(40, 40);
        mark = Kit.Stack(rim, tick.At(Anchor.TopRight, -30, 30)).Filling().Floating(Anchor.Centre).EasedIn().Hidden();
        return Kit.Column(
                Kit.Face(Palette.Panel, 14), picture.Tall(200), Kit.Space(2), Kit.Heading(name), Kit.Note(about).Tall(44), mark)
            .Named(name).Padded(new Insets(18, 18, 18, 12)).Spaced(6).Clickable(onClick);
    }

    /// <summary>
    /// A new scene for each call, since both pictures add their own controls to it. The cube is
    /// raised by 72, the height of the ground, so that it stands on top.
    /// </summary>
    private static Node Stage() =>
        Vignette.Fog(Palette.Fog).With(Vignette.Ground().Tall(72).At(Anchor.Bottom), Vignette.Cube(34).At(Anchor.Bottom, 0, -72));

    private static Node ButtonsPicture() => Stage().With(
        Kit.Disc("Left", Icons.ChevronLeft, 48).At(Anchor.BottomLeft, 14, -12),
        Kit.Disc("Right", Icons.ChevronRight, 48).At(Anchor.BottomLeft, 72, -12),
        Kit.Disc("Jump", Icons.ChevronUp, 48).At(Anchor.BottomRight, -14, -12));

    private static Node SwipePicture()
    {
        var finger = Kit.Block(Palette.Text, Image.Round).Sized(24, 24);
        var tap = Kit.Block(Palette.Text.WithAlpha(0.3f), Image.Round).Sized(48, 48);
        var picture = Stage().With(
            Kit.Stack(Kit.Icon(Icons.ChevronLeft, 24).Left(), Kit.Icon(Icons.ChevronRight, 24).Right(), finger)
                .Sized(150, 48).At(Anchor.BottomLeft, 14, -12),
            Kit.Stack(tap, Kit.Block(Palette.Text, Image.Round).Sized(24, 24)).At(Anchor.BottomRight, -24, -12));
        picture.Animated().Looping(1.8f, t =>
        {
            // The finger swings 36 units to either side of the middle. With its own half width of
            // 12 it reaches 48, well inside the half width of 75 of the strip.
            finger.LocalPosition = Vector3.UnitX * 36 * float.SinPi(2 * t);
            // The halo grows from half size to full size and back. At half size it measures 24,
            // the same as the dot in front of it, so it seems to spread out from under the dot.
            tap.LocalScale = Vector3.One * (0.5f + (0.5f * Ease.ThereAndBack(t)));
        });
        return picture;
    }
}
