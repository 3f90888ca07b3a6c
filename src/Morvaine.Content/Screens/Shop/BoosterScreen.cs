/*
 * Builds the booster screen and hands its controls to a PanelBoosterMenu, which runs it. Build
 * makes the parts first, because the panel's initializer needs references to them, and then
 * attaches the panel to the page. Clicks go the other way: the handlers written here look the
 * panel up through Panel and call it, while the price buttons inside the rows call their own
 * BoosterMenuItem.
 */
namespace Morvaine.Content;

/// <summary>The booster screen: the four rows, the two confirms beside them, and the ways to more points below.</summary>
public static class BoosterScreen
{
    /// <summary>
    /// Looked up anew at each use. The handlers below are lambdas for this reason: they are made
    /// before the panel exists and must not read Instance until they are clicked.
    /// </summary>
    private static PanelBoosterMenu Panel => PanelBoosterMenu.Instance;

    public static Node[] Build()
    {
        // One row for each enum value, in the order of the values. The panel later gets the items,
        // buy activators and upgrade activators as three lists taken from this array, so one index
        // means the same booster in all three.
        var rows = Array.ConvertAll(Enum.GetValues<BoosterTypes>(), BoosterRow.Build);
        var help = BoosterHelp();
        // The two confirms are built alike and differ in their texts and in what OK calls. Their
        // numbers are blank here; the panel receives the TextChangers through which prices and
        // seconds can be filled in.
        var upgradeConfirm = Confirm(
            () => Panel.UpgradeComplete(),
            Question("UPGRADE FOR {0}?").Ref(out TextChanger upgradeTitle),
            Kit.Note(Words.Format("From {0} to {1} seconds", "", "")).Ref(out TextChanger description));
        var buyConfirm = Confirm(() => Panel.BuyComplete(), Question("BUY ONE FOR {0}?").Ref(out TextChanger buyTitle));
        var upgradeIcons = Hint(Icons.Upgrade, "UPGRADE", "Makes a booster last longer, for good.");
        var buyIcons = Hint(Icons.Shop, "BUY", "Adds one to your stock.");
        var page = Kit.Page("PanelBoosterMenu", "BOOSTERS", () => Panel.Close(),
            Kit.Row(
                Kit.Column([.. rows.Select(row => row.Item.Node)]).Tall().Spaced(10),
                Kit.Column(Slot(upgradeIcons, upgradeConfirm), Slot(buyIcons, buyConfirm)).Wide(300).Tall().Spaced(10))
            .Tall(450).Spaced(10),
            Note().Ref(out TextChanger note),
            Kit.Row(Foldout(ShareButtons.Strip().Ref(out PanelShare share)), Offer().Ref(out Node offer)).Spaced(10));
        page.With(
            Kit.Balance(() => Panel.AddCubePoints(), out var points).At(Anchor.TopLeft, Kit.Margin, 28),
            Kit.IconButton("Help", Icons.Help, () => Panel.ShowBoosterMenuHelp(true)).At(Anchor.TopRight, -Kit.Margin - 64, 26),
            new PanelBoosterMenu
            {
                panelShare = share,
                panelBoosterHelpScreen = help.Animated(),
                watchAdsForCubePointsPopup = offer,
                upgradeIcons = upgradeIcons,
                buyIcons = buyIcons,
                upgradeConfirm = upgradeConfirm,
                buyConfirm = buyConfirm,
                TextCubePoints = points,
                TextUpgradeTitle = upgradeTitle,
                TextBuyTitle = buyTitle,
                TextUpgradeDescription = description,
                TextNote = note,
                boosterMenuItemsNew = [.. rows.Select(row => row.Item)],
                buttonActivatorsBuy = [.. rows.Select(row => row.Buy)],
                buttonActivatorsUpgrade = [.. rows.Select(row => row.Upgrade)],
                PurchaseClip = Sounds.Purchase,
            });
        // The help is passed beside the page and not inside it, so it is a screen of its own that
        // the page's fading and dismissal are not applied to.
        return MenuScene.Build(page.SeeThrough().EasedIn().DismissedBy(() => Panel.Back()), help);
    }

    /// <summary>
    /// Hint and confirm lie on top of each other in one slot. The hint starts visible and the
    /// confirm hidden, and the panel holds both nodes so that it can swap them without moving the
    /// layout.
    /// </summary>
    private static Node Slot(Node hint, Node confirm) =>
        Kit.Stack(Kit.Face(Palette.Panel.WithAlpha(0.6f)), hint, confirm).Filling();

    private static Node Hint(Icon icon, Words title, Words text) =>
        Kit.Column(Kit.Icon(icon, 44, Palette.Quiet), Kit.Caption(title), Kit.Note(text))
            .Padded(24, 0).Spaced(10).EasedIn(Vector2.Zero);

    private static Node Question(string key) => Kit.Paragraph(Words.Format(key, ""), TextStyles.Button with { Spacing = 0.03f });

    /// <summary>
    /// Cancel calls the same method in both confirms, so the panel itself has to know which
    /// question is open. OK is the part that differs, through onYes.
    /// </summary>
    private static Node Confirm(Action onYes, params ReadOnlySpan<Entity> texts) =>
        Kit.Column(
            new Image { Colour = Palette.Panel, CornerRadius = Kit.Radius, Outline = Palette.Amber },
            Kit.Column(texts).Tall().Spaced(6).Gathered(),
            Kit.Row(
                Kit.IconButton("Cancel", Icons.Close, () => Panel.BuyUpgradeCancel(), 56),
                Kit.MainButton("OK", onClick: onYes).Tall(56)).Spaced(10))
        .Named("Confirm").Tall().Padded(18).Spaced(8).EasedIn(Vector2.Zero).Hidden();

    private static Node Note()
    {
        // The number three is typed into this text and not read from a constant, so a change to
        // the limit must be made here too.
        var note = Kit.Text("You can use up to three of each booster in a run.", TextStyles.Note with { Size = 18 })
            .Tall(26).Ref(out Label label);
        // One Warning trigger starts both effects: a shake of half a second and a red text for two
        // seconds. The colour returns to quiet when t reaches 1, so it depends on that last step
        // being run.
        note.Animated()
            .OnTrigger("Warning", 0.5f, t => note.LocalPosition = Vector3.UnitX * 10 * Ease.Shake(t))
            .OnTrigger("Warning", 2, t => label.Colour = t < 1 ? Palette.Red : Palette.Quiet);
        return note;
    }

    private static Node Foldout(Node strip)
    {
        // The strip slides in from 40 units to the left when its IsOpen flag is set. The name must
        // stay the same as the flag that ButtonFoldout uses.
        var foldout = new ButtonFoldout(strip.EasedByFlag("IsOpen", new Vector2(-40, 0)).Animated());
        return Kit.Row(foldout, Kit.Button("INVITE FRIENDS", Icons.Share, foldout.FoldoutOpenClose).Wide(248), strip).Spaced(10);
    }

    /// <summary>
    /// Starts hidden, and the panel gets it as watchAdsForCubePointsPopup. The Show trigger grows
    /// it from 0.6 of its size to full size, and the amount comes from the same constant as the
    /// offer in the shop.
    /// </summary>
    private static Node Offer()
    {
        var offer = Kit.Row(
                Kit.Face(Palette.Panel),
                Kit.Icon(Icons.Video, 28),
                Kit.Text("WATCH", TextStyles.Button with { Size = 17 }).Wide().Left(),
                Kit.Amount(Icons.Cube, Words.Fixed($"+{BoostersConstants.BOOSTER_AD_REWARD_CUBE_POINTS}"), 20))
            .Named("Watch").Sized(300, 60).Padded(18, 0).Spaced(10).Clickable(() => Panel.WatchAdsForCubePoints()).Hidden();
        offer.Animated().OnTrigger("Show", 0.5f, t => offer.LocalScale = Vector3.One * float.Lerp(0.6f, 1, Ease.Overshoot(t)));
        return offer;
    }

    private static Node BoosterHelp() =>
        Kit.Modal("PanelBoosterHelp", 760,
            Kit.Title("BOOSTERS"),
            Kit.Column(
                Explained(BoosterTypes.GROUND_SAFE, "Covers mud and spikes with ground that is safe to walk on."),
                Explained(BoosterTypes.SLOW_MO, "Slows the world down while you keep your pace."),
                Explained(BoosterTypes.INVISIBLE, "The eyes cannot see you."),
                Explained(BoosterTypes.KILL_THINGS, "Destroys every eye in sight.")).Spaced(8),
            Kit.Note("In a run, press a booster's key or tap its button."),
            Kit.MainButton("OK", onClick: () => Panel.ShowBoosterMenuHelp(false)).Sized(300, 64))
        .EasedByFlag();

    /// <summary>
    /// The number at the end is the enum value plus one, so value 0 reads 1. It stands for the
    /// booster's key, so reordering the enum changes what the player is told to press.
    /// </summary>
    private static Node Explained(BoosterTypes type, Words text) =>
        Kit.Card(
            Kit.Icon(Icons.Of(type), 40, Palette.Amber),
            Kit.Column(Kit.Text(BoosterRow.NameOf(type), TextStyles.Button with { Size = 18 }).Left(), Kit.Note(text).Left())
                .Spaced(2),
            Kit.Stack(Kit.Face(Palette.Panel, 6), Kit.Text(Words.Fixed($"{(int)type + 1}"), TextStyles.Value)).Sized(40, 40));
}
