/*
 * Builds the row of share buttons in one of two looks, both run by a PanelShare. Tiles and Strip
 * supply a layout function and a text size, and Build does the rest: it makes the gift labels,
 * gives them to the panel, and lays out one clickable node for each channel.
 */
namespace Morvaine.Content;

/// <summary>The four share channels, each with the gift that it still holds.</summary>
public static class ShareButtons
{
    /// <summary>
    /// The position in this array is the number passed to PanelShare.Share and also the place of
    /// the gift label, so reordering the channels changes what a click means to the panel.
    /// </summary>
    private static readonly (Words Name, Icon Icon)[] Channels =
    [
        ("SHARE", Icons.Share),
        (Words.Fixed("FACEBOOK"), Icons.People),
        (Words.Fixed("INSTAGRAM"), Icons.Camera),
        (Words.Fixed("TWITTER"), Icons.Megaphone),
    ];

    /// <summary>Large tiles, for a page of the shop.</summary>
    public static Node Tiles() => Build((name, icon, gift) =>
        Kit.Column(
            new Image { Colour = Palette.Raised, CornerRadius = Kit.Radius },
            Kit.Icon(icon, 64),
            Kit.Text(name, TextStyles.Button),
            Kit.Stack(gift).Tall(32))
        .Tall(220).Padded(12).Gathered(), giftSize: 26);

    /// <summary>A low strip of them.</summary>
    public static Node Strip() => Build((name, icon, gift) =>
        Kit.Row(
            Kit.Face(Palette.Panel),
            Kit.Icon(icon, 24),
            Kit.Column(Kit.Text(name, TextStyles.Caption with { Size = 12, Spacing = 0.04f }).Left(), gift.Left()).Spaced(0))
        .Sized(132, 60).Padded(10, 0).Spaced(8), giftSize: 16).Spaced(8).Snug();

    private static Node Build(Func<Words, Icon, Node, Node> layout, float giftSize)
    {
        var style = TextStyles.Value with { Size = giftSize, Colour = Palette.Amber };
        // Made before the panel, whose constructor takes the labels, and placed in the layouts
        // afterwards.
        var gifts = Array.ConvertAll(Channels, _ => Kit.Text(Words.Later, style));
        var share = new PanelShare([.. gifts.Select(gift => gift.Get<Label>())]) { GiftClip = Sounds.Purchase };
        var row = Kit.Row(share).Named("PanelShare");
        // Each pass has its own index, so each click handler keeps the number of its own channel.
        foreach (var (index, (name, icon)) in Channels.Index())
            row.Add(layout(name, icon, gifts[index]).Named(name.Text).Clickable(() => share.Share(index)));
        return row;
    }
}
