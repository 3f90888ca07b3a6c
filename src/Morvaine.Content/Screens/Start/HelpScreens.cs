/*
 * Builds the three help overlays and gives them to one PanelHelpScreen, which also becomes the
 * parent of their nodes. Run, Challenge and Bird supply the words, picture, keys and closing
 * buttons, and Overlay puts them in the same frame. Closing goes to the object that owns the mode,
 * found in the scene at the click and not while the overlays are built.
 */
namespace Morvaine.Content;

/// <summary>One overlay for each mode: a picture, what it is about, and the keys.</summary>
public static class HelpScreens
{
    private const float Width = 720;

    private static readonly TextStyle KeyStyle = TextStyles.Button with { Size = 15 };

    public static Node Build()
    {
        // The panel gets the overlays as a plain array, so their order is what tells them apart
        // there. Keep it when adding one.
        Node[] overlays = [Run(), Challenge(), Bird()];
        return new Node("PanelHelpScreen", new PanelHelpScreen { helpScreens = overlays }).With([.. overlays]);
    }

    private static Node Run()
    {
        // Shared by the OK button and the dismissal, so both ways out do the same. The other two
        // overlays have no dismissal here, because they need an answer of back or play.
        static void Close() => Scene.Get<GameControl>().HideHelpScreen();
        return Overlay(
                "Help Run", "HOW TO PLAY", Vignette.Run(),
                "Run as far as you can. Anything red kills.\nPress into a corner to hide from the eye.",
                Kit.Row(MoveKeys(), JumpKeys("JUMP"), Keys("BOOSTERS", Key("1"), Key("2"), Key("3"), Key("4"))),
                Kit.MainButton("OK", onClick: Close))
            .DismissedBy(Close);
    }

    private static Node Challenge() => Overlay(
        "Help 10X Challenge", "10X CHALLENGE",
        Vignette.Run(Kit.Amount(Icons.Cube, Words.Fixed("×10"), 34).At(Anchor.TopRight, -20, 14)),
        "No boosters. Every metre earns ten times the cube points.",
        Kit.Row(MoveKeys(), JumpKeys("JUMP")),
        Choice(isPlay => Scene.Get<Button10XChallenge>().HideHelp10XChallengeScreen(isPlay)));

    private static Node Bird() => Overlay(
        "Help Trelk Bird", "TRELK BIRD", Vignette.Cave(),
        "Jump again and again to fly through the cave.\nCollect cube points and keep clear of the spikes.",
        Kit.Row(MoveKeys(), JumpKeys("FLY")),
        Choice(isPlay => Scene.Get<ButtonTrelkBird>().HideHelpTrelkBirdScreen(isPlay)));

    private static Node Overlay(string name, Words title, Node picture, Words about, Node keys, Node buttons) =>
        Kit.Modal(name, Width, Kit.Title(title), picture, Kit.Paragraph(about), keys.Spaced(10), buttons).EasedByFlag();

    /// <summary>
    /// Both buttons close the overlay through the same call: false goes back, true starts the mode.
    /// </summary>
    private static Node Choice(Action<bool> close) => Kit.Row(
        Kit.Button("BACK", Icons.Back, () => close(false)).Sized(220, 76),
        Kit.MainButton("PLAY", Icons.Play, () => close(true)));

    private static Node MoveKeys() => Keys("MOVE", Key(Icons.Back), Key(Icons.Forward), Key("A"), Key("D"));

    /// <summary>
    /// Cap makes a square of 38, and Wide(84) then replaces the width to make room for the word, so
    /// it has to come after Cap.
    /// </summary>
    private static Node JumpKeys(Words caption) =>
        Keys(caption, Cap(Kit.Text("SPACE", KeyStyle)).Wide(84).Padded(6, 0), Key(Icons.ArrowUp), Key("W"));

    private static Node Keys(Words caption, params ReadOnlySpan<Entity> keys) =>
        Kit.Card(Kit.Column(Kit.Row(keys).Snug().Spaced(6), Kit.Caption(caption)).Spaced(9)).Padded(8, 12);

    /// <summary>
    /// Drops the letter spacing of the shared style, which would push a single letter off the
    /// middle of its cap.
    /// </summary>
    private static Node Key(string letter) => Cap(Kit.Text(Words.Fixed(letter), KeyStyle with { Spacing = 0 }));

    private static Node Key(Icon arrow) => Cap(Kit.Icon(arrow, 18));

    private static Node Cap(Node legend) => Kit.Stack(Kit.Face(Palette.Track, 7), legend).Sized(38, 38);
}
