/*
 * Builds the start menu's node tree and hands PanelStartMenu the labels, images and buttons it
 * works with. Build makes the spotlight first, since both mode buttons carry it, then the left
 * column, the standings at the top right and the row along the bottom. The helpers return a node
 * and pass its inner parts out through out parameters, or leave them to be found by child
 * position. The doors, the chips and RACE act through Menu, while RUN is bound to the GameControl
 * passed in. The result is two root nodes, the menu and the spotlight.
 */
namespace Morvaine.Content;

/// <summary>The start menu, and the spotlight that goes with its mode buttons.</summary>
public static class StartMenuScreen
{
    /// <summary>
    /// The left inset of both the mode column and the foot row, so that their left edges line up.
    /// </summary>
    private const float Side = 64;
    private const float ModesWidth = 376;
    private const float StandingWidth = 296;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Read afresh on each use. The handlers wrap it in lambdas, so Instance need not be set while
    /// Build runs; a bare method group such as Menu.ShowShopScreen would fetch it at once.
    /// </summary>
    private static PanelStartMenu Menu => PanelStartMenu.Instance;

    public static Node[] Build(GameControl control)
    {
        var spotlight = SpotlightScreen.Build();
        var bird = ModeButton("TRELK BIRD", Icons.Wing, spotlight, parts => new ButtonTrelkBird(parts));
        var challenge = ModeButton("10X CHALLENGE", Icons.TenTimes, spotlight, parts => new Button10XChallenge(parts));
        var modes = Kit.Column(
                Wordmark.Build().Left(),
                Kit.Space(8),
                Kit.MainButton("RUN", Icons.Play, control.GameStart, TextStyles.MainButton with { Size = 34 }).Tall(84),
                Kit.Button("RACE", Icons.Flag, () => Menu.ShowRaceScreen()),
                bird,
                challenge)
            .Spaced(13).Wide(ModesWidth).At(Anchor.TopLeft, Side, 54);

        // ToList matters here: the rows are read three times, once for the layout and twice for
        // their labels. A lazy query would make new rows each time, and the panel would then hold
        // labels that are not on the screen.
        var top = Enumerable.Range(1, 3).Select(place => ScoreRow(Words.Plain($"{place}) -"), Palette.Text)).ToList();
        // The variables points, boosters, rank, best and own are filled while this expression
        // runs, so it has to come before the PanelStartMenu initialiser that reads them.
        var standing = Kit.Column(
                Kit.Row(
                    Kit.Chip(Icons.Cube, Words.Later, () => Menu.ShowShopScreen()).Named("Cube Points").Wide()
                        .Ref(out Label points),
                    Kit.Chip(Icons.Bolt, Words.Later, () => Menu.ShowPanelBoosterMenu()).Named("Booster Count").Wide(114)
                        .Ref(out Label boosters)).Spaced(12),
                Kit.Panel(SeasonBest(out var rank, out var best), TopThree(top), Kit.Space(10), OwnRow().Ref(out Node own))
                    .Padded(12).Spaced(0))
            .Wide(StandingWidth).At(Anchor.TopRight, -48, Kit.Margin);

        var giftBox = GiftScreen.Button();
        // The spring pushes the gift box to the far end, where the right padding of 48 matches the
        // standings' offset of -48.
        var foot = Kit.Row(Doors(), Kit.Spring(), giftBox).Tall(80).Padded(new Insets(Side, 0, 48, 0)).At(Anchor.Bottom, 0, -40);
        // The lists for the top three keep the order of the rows, so index 0 is first place.
        // GetBelow looks for the component type that the matching ModeButton call created; change
        // the two together.
        var screen = Kit.Screen("PanelStartMenu", ScreenOrder.Menu, Shade(), modes, standing, foot, new PanelStartMenu
        {
            button10XChallenge = challenge.GetBelow<Button10XChallenge>(),
            buttonTrelkBird = bird.GetBelow<ButtonTrelkBird>(),
            buttonGiftBox = giftBox.GetBelow<ButtonGiftBox>(),
            TextBestDistance = best,
            TextCubePoints = points,
            TextTotalBoosters = boosters,
            imageRank = rank,
            spriteRankIcons = Icons.Ranks,
            textTop3Names = top.ConvertAll(NameOf),
            textTop3Scores = top.ConvertAll(ScoreOf),
            TextUserYou = NameOf(own),
            TextBestDistanceUserRank = ScoreOf(own),
        });
        // While IsShow changes, the three groups slide by up to 48 units: modes from the left,
        // standings from the right, foot from below. An eased value of 0 gives 48, 0.5 gives 24
        // and 1 gives 0, which is the resting place.
        screen.EasedByFlag().Animated().OnFlag("IsShow", SlideSeconds, t =>
        {
            var away = 48 * (1 - Ease.Out(t));
            modes.LocalPosition = -Vector3.UnitX * away;
            standing.LocalPosition = Vector3.UnitX * away;
            foot.LocalPosition = Vector3.UnitY * away;
        });
        return [screen, spotlight.Node];
    }

    /// <summary>
    /// A shadow behind the mode column, fading from 0.6 alpha to none over 640 units. The column
    /// ends at 64 + 376 = 440, so it lies wholly within the fade.
    /// </summary>
    private static Node Shade() =>
        Kit.Stack(new Image { Colour = Palette.Ink.WithAlpha(0.6f), Fade = Fade.Right, FadeTo = Palette.Ink.WithAlpha(0) })
            .Wide(640).Tall().Left();

    // The button sits in a slot, which keeps its place in the column while the spotlight borrows it.
    private static Node ModeButton(string name, Icon icon, PanelItemFocus spotlight, Func<ModeButtonParts, ModeButton> create)
    {
        var quiet = TextStyles.Button with { Colour = Palette.Quiet };
        var count = Kit.Text(Words.Later, quiet).Ref(out Label runsNeeded);
        var locked = Kit.Row(Kit.Icon(Icons.Lock, colour: Palette.Quiet), Kit.Text(name, quiet).Tall(), count).Spaced(14);
        var marker = Kit.Icon(Icons.Video, 26, Palette.Amber).Named("Advertisement");
        var open = Kit.Row(Kit.Icon(icon), Kit.Text(name, TextStyles.Button).Filling().Left(), marker).Spaced(14).Hidden();
        // The order is fixed by what each part needs: the component takes both faces, the marker
        // and the count label, and the Button below takes the component's ButtonClick.
        var mode = create(new ModeButtonParts(spotlight, locked, open, marker, runsNeeded));
        // Both faces fill the same stack, so swapping them moves nothing. The button starts out
        // locked: the open face is hidden and IsInteractable is false.
        var button = Kit.Stack(Kit.Face(Palette.Panel.WithAlpha(0.88f)), locked.Tall(), open.Tall(), SpotlightScreen.Arrows())
            .Named(name).Filling().Padded(20, 6)
            .With(mode, new Button(mode.ButtonClick) { IsInteractable = false }, new Feedback { DisabledOpacity = 0.85f });
        return Kit.Stack(button).Named("Slot").Wide().Tall(60);
    }

    private static Node Doors() => Kit.Row(
            Kit.TileButton("BOOSTERS", Icons.Bolt, () => Menu.ShowPanelBoosterMenu()),
            Kit.TileButton("SHOP", Icons.Shop, () => Menu.ShowShopScreen()),
            Kit.TileButton("RANKING", Icons.Trophy, () => Menu.ShowPanelBestDistance()),
            Kit.TileButton("STATS", Icons.Stats, () => Menu.ShowPanelStats()),
            Kit.TileButton("SETTINGS", Icons.Settings, () => Menu.ShowPanelSettings(true)),
            Kit.TileButton("COMMUNITY", Icons.Chat, () => Menu.OpenDiscord()))
        .Spaced(12).Snug();

    /// <summary>
    /// The unit is a label of its own, so whoever sets best writes the number alone. The icon
    /// starts as the first rank, which needs Icons.Ranks to have at least one entry.
    /// </summary>
    private static Node SeasonBest(out Image rank, out Label best)
    {
        var style = TextStyles.Meter with { Size = 36 };
        return Kit.Row(
                Kit.Icon(Icons.Ranks[0], 64, Palette.Amber).Ref(out rank),
                Kit.Column(
                    Kit.Caption("SEASON BEST").Left(),
                    Kit.Row(Kit.Text(Words.Later, style).Ref(out best), Kit.Text(Words.Fixed("m"), style)).Spaced(0)).Spaced(2))
            .Spaced(10).Padded(new Insets(4, 4, 4, 12));
    }

    private static Node TopThree(List<Node> top)
    {
        // The rows and the three notes share one place. Only Loading is visible at first, and the
        // notice holds all four so that it can switch between them.
        var notice = new TopListNotice
        {
            Rows = Kit.Column([.. top]).Spaced(0).Hidden(),
            Loading = Kit.Note("CONNECTING.."),
            Offline = Kit.Note("The ranking is offline").Hidden(),
            Empty = Kit.Note("No records yet. Be the first!").Hidden(),
        };
        // 96 is three score rows of 32 with no spacing, so the panel keeps its height whichever of
        // the four is shown.
        return Kit.Stack(notice, notice.Rows, notice.Loading, notice.Offline, notice.Empty).Wide().Tall(96);
    }

    private static Node OwnRow()
    {
        var row = ScoreRow("YOU", Palette.Amber);
        NameOf(row).IsPlain = true;
        return row.Tall(38).With(new Image { Colour = Palette.Amber.WithAlpha(0.18f), CornerRadius = 6 });
    }

    /// <summary>
    /// The name must stay the first child and the score the second, because NameOf and ScoreOf find
    /// the labels by those positions.
    /// </summary>
    private static Node ScoreRow(Words name, Colour colour) => Kit.Row(
            Kit.Text(name, TextStyles.Body with { Size = 17, Colour = colour }).Wide().Left(),
            Kit.Text(Words.Fixed("-"), TextStyles.Value with { Size = 17, Colour = colour }))
        .Spaced(8).Padded(11, 0).Tall(32);

    private static Label NameOf(Node row) => row.Children[0].Get<Label>();

    private static Label ScoreOf(Node row) => row.Children[1].Get<Label>();
}
