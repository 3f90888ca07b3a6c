/*
 * Builds one row of the booster list and wires it to the BoosterMenuItem behind it. Build makes
 * the controls first, hands the labels and the level bar to the item, then connects the two price
 * buttons to the item's methods and attaches the item to the row. The returned record gives the
 * screen that item, through which it reaches the row's node, and the activators of both buttons.
 */
namespace Morvaine.Content;

/// <summary>One booster on the booster screen.</summary>
internal sealed record BoosterRow(BoosterMenuItem Item, ButtonActivator Buy, ButtonActivator Upgrade)
{
    /// <summary>
    /// KILL_THINGS has no arm of its own and takes the last one, so a booster type added later
    /// would also read KILL EYES until it gets an arm.
    /// </summary>
    public static string NameOf(BoosterTypes type) => type switch
    {
        BoosterTypes.GROUND_SAFE => "SAFE GROUND",
        BoosterTypes.SLOW_MO => "MATRIX",
        BoosterTypes.INVISIBLE => "INVISIBLE",
        _ => "KILL EYES",
    };

    public static BoosterRow Build(BoosterTypes type)
    {
        // KILL_THINGS works at once and has no duration. EffectTime then gives back null for the
        // seconds, so TextEffectTime is null in that row.
        var isTimed = type != BoosterTypes.KILL_THINGS;
        var level = Kit.ProgressBar(height: 10).Ref(out ProgressBar bar);
        var steps = BoostersConstants.BOOSTER_GROUND_SAFE_UPGRADE_MAXIMUM;
        // Notches mark the inner steps and leave out both ends: a maximum of 4 would put them at
        // 0.25, 0.5 and 0.75. Without the cast, integer division would put them all at 0.
        for (var i = 1; i < steps; i++)
            level.Add(GiftScreen.Notch().At(Anchor.Left with { X = (float)i / steps }));

        var row = Kit.Row(
            Kit.Face(Palette.Panel),
            Badge(type, out var count).Ref(out Node badge),
            Kit.Column(
                Kit.Text(NameOf(type), TextStyles.Button).Left(),
                Kit.Row(EffectTime(isTimed, out var seconds), level).Spaced(8)).Spaced(8),
            Price("UPGRADE", out var upgradePrice).WithActivator(out var upgrade),
            Price("BUY", out var buyPrice).WithActivator(out var buy));
        var item = new BoosterMenuItem(type)
        {
            slUpgradeLevel = bar,
            TextEffectTime = seconds,
            TextUpgradePrice = upgradePrice,
            TextBuyPrice = buyPrice,
            TextBoosterCount = count,
        };
        upgrade.Node.Get<Button>().Clicked += item.UpgradeBooster;
        buy.Node.Get<Button>().Clicked += item.BuyBooster;
        row.Named($"{type}").Tall().Padded(18, 0).With(item).Animated()
            .OnTrigger("Bought", 0.35f, t => badge.LocalScale = Vector3.One * (1 + (0.22f * Ease.ThereAndBack(t))));
        return new BoosterRow(item, buy, upgrade);
    }

    private static Node EffectTime(bool isTimed, out Label? seconds)
    {
        var row = Kit.Row(Kit.Icon(Icons.Clock, 18, Palette.Quiet)).Wide(146).Spaced(6);
        seconds = isTimed ? row.Add(Kit.Text(Words.Later, TextStyles.Value with { Size = 17 })).Get<Label>() : null;
        return row.With(Kit.Caption(isTimed ? "SECONDS" : "AT ONCE"));
    }

    private static Node Badge(BoosterTypes type, out Label count)
    {
        var pill = Kit.Block(Palette.Amber, Image.Round).Tall(26).Padded(7, 0).At(Anchor.BottomRight, 8, 6)
            .With(Kit.Text(Words.Later, TextStyles.Value with { Size = 16, Weight = 800, Colour = Palette.Ink }).Ref(out count));
        // The least width equals the height of 26, so a short count sits in a circle and a longer
        // one widens the pill.
        pill.Box.MinSize = new Vector2(26);
        return Kit.Block(Palette.Raised, Kit.Radius).Sized(68, 68).With(Kit.Icon(Icons.Of(type), 38), pill);
    }

    private static Node Price(Words words, out Label price) =>
        Kit.Column(
            Kit.Face(Palette.Raised),
            Kit.Text(words, TextStyles.Caption with { Size = 13 }),
            Kit.Text(Words.Later, TextStyles.Value with { Size = 20, Colour = Palette.Amber }).Ref(out price))
        .Named(words.Text).Sized(150, 68).Padded(8, 0).Spaced(2).Gathered().Clickable();
}
