/*
 * Builds the shop as one page with a balance chip, a tab strip and a pager of three sheets. A
 * single PanelShop is made early, because the sheets bind their buttons straight to its methods,
 * and is attached to the page at the end. PanelShopSelection links the tabs to the pager's scroll
 * view, and a gift from the share tiles refreshes the balance through an event.
 */
namespace Morvaine.Content;

/// <summary>The shop's three pages: the rewarded offer, the share gifts and the way to the boosters.</summary>
public static class ShopScreen
{
    /// <summary>
    /// In the same order as the sheets given to the pager in Build, since a tab is known by its
    /// index alone.
    /// </summary>
    private static readonly string[] Tabs = ["CUBE POINTS", "GIFTS", "BOOSTERS"];

    public static Node[] Build()
    {
        var balance = Kit.Chip(Icons.Cube, Words.Later).At(Anchor.TopLeft, Kit.Margin, 28).Ref(out Label points);
        // The panel writes to this note, but it is shown inside the reward sheet, so it is made
        // here and passed to Reward.
        var note = Kit.Note(Words.Later).Tinted(Palette.Red).Tall(26).Left();
        var shop = new PanelShop(points, note.Get<Label>(), Sounds.Purchase);
        var pager = Kit.Pager("Pages", Reward(shop, note), Gifts(shop), Boosters(shop)).Tall(480);
        var page = Kit.Page("PanelShop", "SHOP", shop.BackToHome, TabStrip(pager.Get<ScrollView>()), pager)
            .With(balance, shop, new BackButtonTarget(BackButtonTargetType.ON_ENABLE, Menus.SHOP_SCREEN));
        return MenuScene.Build(page.SeeThrough().EasedIn().DismissedBy(shop.BackToHome));
    }

    private static Node TabStrip(ScrollView pages)
    {
        // The selection receives both arrays while they are still empty, because the click
        // handlers need the selection. The loop below then fills the same arrays, so the selection
        // must not use them before it ends.
        var (labels, underlines) = (new Label[Tabs.Length], new Node[Tabs.Length]);
        var selection = new PanelShopSelection(labels, underlines, pages)
        {
            colorCurrent = Palette.Text,
            colorDefault = Palette.Quiet,
        };
        var strip = Kit.Row(selection).Named("Tabs").Spaced(0);
        foreach (var (i, name) in Tabs.Index())
            strip.Add(Kit.Tab(name, () => selection.TabButtonClick(i), out labels[i], out underlines[i]));
        return strip;
    }

    private static Node Sheet(params ReadOnlySpan<Entity> parts) => Kit.Panel(parts).Padded(48, 24).Spaced(22).Gathered();

    private static Node Reward(PanelShop shop, Node note)
    {
        var cube = Kit.Icon(Icons.Cube, 170, Palette.Amber);
        // A full sine wave every three seconds: 8 units one way at t = 0.25, 8 the other way at
        // 0.75, and back at 0 when the loop restarts, so there is no jump.
        cube.Animated().Looping(3, t => cube.LocalPosition = Vector3.UnitY * 8 * float.SinPi(2 * t));
        var amount = Words.Fixed($"+{BoostersConstants.BOOSTER_AD_REWARD_CUBE_POINTS}");
        return Sheet(Kit.Row(
            Kit.Stack(Kit.Glow(Palette.Amber.WithAlpha(0.3f), 380), cube).Sized(380, 380),
            Kit.Column(
                Kit.Overline("FREE").Left(),
                Kit.Text(amount, TextStyles.Hero).Left(),
                Kit.Paragraph("Watch a short advertisement and the cube points are yours.").Left(),
                Kit.Space(12),
                Kit.MainButton("WATCH", Icons.Video, shop.WatchAdsForCubePoints),
                note).Wide(420).Spaced(8)).Spaced(48).Gathered());
    }

    private static Node Gifts(PanelShop shop)
    {
        var tiles = ShareButtons.Tiles().Ref(out PanelShare share);
        // The gift is paid by PanelShare, which does not hold the shop's balance label, so the
        // shop is told to write it again.
        share.GiftGiven += shop.SetCubePointText;
        return Sheet(
            Kit.Column(Kit.Heading("SPREAD THE WORD"), Kit.Note("Each of these gives cube points the first time.")).Spaced(6),
            tiles,
            Kit.SmallButton("JOIN OUR CHAT", Icons.Chat, share.OpenDiscord));
    }

    /// <summary>
    /// The booster tiles open the same booster screen whichever is clicked; the type decides the
    /// picture and the name and is not passed on.
    /// </summary>
    private static Node Boosters(PanelShop shop) => Sheet(
        Kit.Heading("SPEND YOUR CUBE POINTS"),
        Kit.Grid(4, Enum.GetValues<BoosterTypes>().Select(type => Kit.Column(
            new Image { Colour = Palette.Raised, CornerRadius = Kit.Radius },
            Kit.Icon(Icons.Of(type), 76, Palette.Amber),
            Kit.Text(BoosterRow.NameOf(type), TextStyles.Button))
            .Tall(220).Padded(12).Gathered().Clickable(shop.OpenBoosters))),
        Kit.MainButton("BOOSTERS", Icons.Bolt, shop.OpenBoosters).Named("To Boosters").Wide(420));
}
