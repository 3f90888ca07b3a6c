/*
 * Builds the steering pads and the booster bar, either working or as mere pictures for the layout
 * editor. Both kinds go through Placed, which takes the pad's factory and a finished bar, so their
 * positions cannot drift apart. Pad and BoosterFace draw the looks, while SteeringPad and
 * BoosterButton add the behaviour on top. Build then collects the working parts into PanelButtons
 * and, where there are boosters, PanelBoosterGame.
 */
namespace Morvaine.Content;

/// <summary>The steering buttons and the booster bar, along the bottom of the HUD's canvas.</summary>
public static class ControlsPanel
{
    private const float PadSize = 92;
    private const float Margin = 28;

    // A pad answers a little beyond its rim, since the thumb on it is not being watched.
    private const float PadReach = 10;
    private const float BoosterSize = 62;

    private static readonly Colour PadColour = Colour.Mix(Palette.Ink, Palette.Text, 0.14f).WithAlpha(0.72f);
    private static readonly Colour PadRim = Palette.Text.WithAlpha(0.3f);
    private static readonly Colour PadPressed = Palette.Text.WithAlpha(0.42f);
    private static readonly TextStyle KeyHint = new(11, 700, Palette.Quiet);
    /// <summary>
    /// One icon for each number of uses left, from none to UsesPerRun, so the index is the number
    /// itself and the last icon shows a full count.
    /// </summary>
    private static readonly Icon[] Pips = [.. Enumerable.Range(0, PanelBoosterGame.UsesPerRun + 1).Select(PipsIcon)];

    /// <summary>The working controls. A race has no boosters, so its bar is empty.</summary>
    public static Node Build(bool hasBoosters = true)
    {
        // Without boosters an empty node of the same name takes the bar's place.
        var buttons = Placed(SteeringPad, hasBoosters ? Bar(BoosterButton) : new Node("Boosters"));
        var panel = new Node("Controls", new PanelButtons { buttons = buttons }).Filling().With(buttons);
        // Searched only after the buttons were added to the panel, or nothing would be found.
        var boosters = panel.AllBelow<ButtonBoosterGame>();
        if (hasBoosters)
            panel.Add(new PanelBoosterGame { InvisibleEffect = CubeEffects.Invisible, buttonBoosters = boosters });
        return panel;
    }

    /// <summary>For the layout editor: left, right, jump and the booster bar in their places, doing nothing.</summary>
    public static Node[] Pictures() => Placed(Pad, Bar(BoosterFace));

    /// <summary>
    /// A pad with its reach is 92 + 2 × 10 = 112 wide. The left one spans 28 to 140 and the right
    /// one starts at 140, so their touch areas meet without overlapping while the discs stay 20
    /// apart. The bar is raised by the reach as well, to stand level with the discs and not with
    /// their touch areas.
    /// </summary>
    private static Node[] Placed(Func<ButtonTypes, Node> pad, Node bar) =>
    [
        pad(ButtonTypes.LEFT).At(Anchor.BottomLeft, Margin, -Margin),
        pad(ButtonTypes.RIGHT).At(Anchor.BottomLeft, Margin + PadSize + (2 * PadReach), -Margin),
        pad(ButtonTypes.JUMP).At(Anchor.BottomRight, -Margin, -Margin),
        bar.At(Anchor.Bottom, 0, -Margin - PadReach),
    ];

    /// <summary>
    /// The outer node is larger than the disc by the reach on each side. Any type other than LEFT
    /// and RIGHT gets the look of the jump pad.
    /// </summary>
    private static Node Pad(ButtonTypes type)
    {
        var (name, arrow) = type switch
        {
            ButtonTypes.LEFT => ("Left", Icons.ChevronLeft),
            ButtonTypes.RIGHT => ("Right", Icons.ChevronRight),
            _ => ("Jump", Icons.ChevronUp),
        };
        var disc = new Image { Colour = PadColour, CornerRadius = Image.Round, Outline = PadRim, OutlineWidth = 1.5f };
        return new Node(
            name,
            new Node("Disc", disc).Sized(PadSize, PadSize),
            new Node("Arrow", new Image { Icon = arrow, Colour = Palette.Text }).Sized(44, 44))
            .Sized(PadSize + (2 * PadReach), PadSize + (2 * PadReach));
    }

    /// <summary>
    /// GetBelow is meant to find the disc, which Pad puts before the arrow; with the two swapped,
    /// the press colours would go to the arrow.
    /// </summary>
    private static Node SteeringPad(ButtonTypes type)
    {
        var pad = Pad(type);
        return pad.With(new ButtonController
        {
            buttonType = type,
            imageButton = pad.GetBelow<Image>(),
            colorButtonDefault = PadColour,
            colorButtonPressed = PadPressed,
        });
    }

    /// <summary>
    /// GetValues sorts by numeric value, so the slots run from left to right in the order of their
    /// key hints.
    /// </summary>
    private static Node Bar(Func<BoosterTypes, Node> slot) =>
        new Node("Boosters", new UiBox { Flow = Flow.Row, Gap = 10 }).With([.. Enum.GetValues<BoosterTypes>().Select(slot)]);

    /// <summary>
    /// BoosterButton picks the icon and the count out by position, so they must remain the first
    /// two children. The key hint is the type's value plus one: value 0 shows "1".
    /// </summary>
    private static Node BoosterFace(BoosterTypes type) =>
        new Node(
            $"Use {type}",
            new Image { Colour = Palette.Panel.WithAlpha(0.9f), CornerRadius = 10, Outline = Palette.Edge },
            new Node("Icon", new Image { Icon = Icons.Of(type), Colour = Palette.Text }).Sized(28, 28).At(Anchor.Centre, 0, -5),
            new Node("Count", new Image { Icon = Pips[^1], Colour = Palette.Amber }).Sized(30, 30).At(Anchor.Bottom, 0, 4),
            new Node("Key", new Label(KeyHint, $"{(int)type + 1}")).Sized(12, 14).At(Anchor.TopLeft, 3, 3))
            .Sized(BoosterSize, BoosterSize);

    private static Node BoosterButton(BoosterTypes type)
    {
        var face = BoosterFace(type);
        var (icon, count) = (face.Children[0], face.Children[1].Get<Image>());
        var booster = new ButtonBoosterGame { boosterType = type, imageAvailableCount = count, spBoosterUseCount = Pips };
        // Only the icon swells, to at most 1.4 times its size where ThereAndBack reaches 1. The
        // Feedback sits on the face, a different node, so the two effects do not write to the same
        // scale.
        var pop = new Animator { IsRealTime = true }
            .OnTrigger("Use", 0.25f, t => icon.LocalScale = Vector3.One * (1 + (0.4f * Ease.ThereAndBack(t))));
        return new Node($"Booster {type}", booster, pop, face.With(new Button(booster.UseBooster), new Feedback()))
            .Sized(BoosterSize, BoosterSize);
    }

    /// <summary>
    /// Draws a row of UsesPerRun dots, the first lit ones at full strength and the rest faint. With
    /// lit = 2, dots 0 and 1 are bright and those from 2 on have an alpha of 0.22.
    /// </summary>
    private static Icon PipsIcon(int lit)
    {
        // The first dot creates the icon to which the loop adds the others, which is why the loop
        // starts at 1.
        var icon = Pip(null, 0);
        for (var i = 1; i < PanelBoosterGame.UsesPerRun; i++)
            icon = Pip(icon, i);
        return icon;

        Icon Pip(Icon? before, int index)
        {
            // Two half arcs of radius 2 make a circle, begun at its leftmost point. Dot 0 starts
            // at x = 2 and has its centre at 4, dot 1 at 12, so dots 4 wide stand 4 apart.
            var (dot, alpha) = ($"M{2 + (index * 8)} 12a2 2 0 1 0 4 0a2 2 0 1 0 -4 0z", index < lit ? 1 : 0.22f);
            return before?.WithFill(dot, alpha: alpha) ?? Icon.Filled(dot, alpha: alpha);
        }
    }
}
