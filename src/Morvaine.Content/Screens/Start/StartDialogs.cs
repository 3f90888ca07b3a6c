/*
 * Builds four modal dialogs for the start menu: no connection, rating, special offer and double
 * points. Each method lays out the controls, then attaches the panel component that runs the
 * dialog and gives it the nodes it has to show, hide or write to. Handlers reach a panel through
 * its static Instance when clicked, since the buttons are made before the panel. Closing goes
 * through the panel as well, not straight to the node.
 */
namespace Morvaine.Content;

/// <summary>The small dialogs that may come before or over the start menu.</summary>
public static class StartDialogs
{
    private const float Width = 560;
    private const int StarCount = 5;

    /// <summary>
    /// The panel is attached to the same modal that it holds as its background, so the screen has
    /// to be finished before With is called.
    /// </summary>
    public static Node InternetRequest()
    {
        static void Close() => PanelInternetRequest.Instance.ButtonClose();
        var screen = Kit.Modal("PanelInternetRequest", Width,
            Kit.Icon(Icons.NoNetwork, 72, Palette.Amber),
            Kit.Title("NO CONNECTION"),
            Kit.Paragraph("Connect to the internet to keep playing."),
            Kit.Space(0),
            Kit.MainButton("OK", onClick: Close));
        return screen.EasedByFlag().DismissedBy(Close).With(new PanelInternetRequest { background = screen });
    }

    public static Node RateUs()
    {
        // Stars are numbered from 1 to 5, but the list starts at 0, so the star for a rating of 3
        // has index 2. The panel gets the image of the first child, which is the star icon; a node
        // put before it in Star would be taken instead.
        var stars = Enumerable.Range(1, StarCount).Select(Star).ToList();
        // SEND starts disabled and its activator goes to the panel, so that it can be enabled once
        // a rating is chosen.
        return Kit.Modal("PanelRateUs", Width,
                Kit.Title("RATE US"),
                Kit.Paragraph("How do you like the game?"),
                Kit.Row([.. stars]).Snug().Spaced(4).Padded(0, 8),
                Kit.MainButton("SEND", onClick: () => PanelRateUs.Instance.RateUsScreenClose(true))
                    .WithActivator(out var send, isDisableOnStart: true),
                Kit.Button("NOT NOW", onClick: () => PanelRateUs.Instance.RateUsScreenClose(false)))
            .EasedByFlag()
            .With(new PanelRateUs
            {
                imageStars = stars.ConvertAll(star => star.Children[0].Get<Image>()),
                spStarOn = Icons.StarFull,
                spStarOff = Icons.StarEmpty,
                buttonActivatorSend = send,
            });
    }

    public static Node SpecialOffers()
    {
        static void Close() => PanelSpecialOffers.Instance.ShowPanelSpecialOffer(false);
        // The card starts hidden inside the modal. It is the one entry in the panel's list of
        // offers, so showing the dialog and showing the card are separate steps.
        var card = Kit.Column(
            Kit.Overline("SPECIAL OFFER!"),
            Prize(Words.Later).Ref(out Label reward),
            Kit.Row(Kit.Caption("YOU HAVE"), Kit.Amount(Icons.Cube, Words.Later, 22).Ref(out Label total)).Snug().Spaced(12),
            Kit.MainButton("WATCH AD", Icons.Video).WithActivator(out var activator).Ref(out Button watch),
            Kit.Button("NOT NOW", onClick: Close)).Hidden();
        var offer = card.Add(
            new SpecialOffer { TextTotalCubePoints = total, TextReward = reward, buttonActivatorWatchAds = activator });
        // Connected here because SpecialOffer needs the labels and the activator of the card, and
        // so cannot exist when the button is made.
        watch.Clicked += offer.WatchAdsForCubePoints;
        return Kit.Modal("PanelSpecialOffers", Width, card).EasedByFlag().DismissedBy(Close)
            .With(new PanelSpecialOffers { specialOffers = [card] });
    }

    /// <summary>
    /// The header, the items and the close button are hidden separately, and the panel holds all
    /// three, so it can bring them in one at a time.
    /// </summary>
    public static Node Offers()
    {
        static void Close() => PanelOffers.Instance.ShowPanel(false);
        var items = Kit.Column(
            Prize(Words.Fixed("+" + PanelOffers.DoubleCubePoints)),
            Kit.MainButton("WATCH AD", Icons.Video, WatchForDoublePoints).Ref(out Button watch)).Hidden();
        return Kit.Modal("PanelOffers", Width,
                Kit.Overline(Words.Later).Hidden().Ref(out Label header),
                items,
                Kit.Button("NOT NOW", onClick: Close).Hidden().Ref(out Node close))
            .EasedByFlag().DismissedBy(Close)
            .With(new PanelOffers
            {
                doubleCubePointsItems = items,
                buttonClose = close,
                TextHeader = header,
                buttonWatchAdsForDoubleCubePoints = watch,
                IsShownOnStartMenu = Settings.Get<ScreensSettings>().ShowsDoubleOffer,
            });
    }

    private static void WatchForDoublePoints()
    {
        // The panel is told before the ad is requested, so it can prepare before a result comes
        // in.
        PanelOffers.Instance.WatchAdsForDoubleCubePoints();
        // The result may come after the start menu has gone, so InstanceOrNull is used and a
        // missing panel is passed over. Just the Rewarded result counts as true; any other outcome
        // is reported as false.
        MyAdManager.ShowRewardedAd(RewardTypes.DOUBLE_CUBE_POINTS_OFFER, result =>
            PanelOffers.InstanceOrNull?.RewardedVideoResult(result == AdManager.RewardedAdResult.Rewarded));
    }

    private static Node Star(int count) => Kit.Stack(
            new Image { Colour = Palette.Panel.WithAlpha(0), CornerRadius = Kit.Radius },
            Kit.Icon(Icons.StarEmpty, 60, Palette.Amber))
        .Named($"Star {count}").Sized(76, 76).Clickable(() => PanelRateUs.Instance.SetSelectedStarCount(count));

    /// <summary>
    /// Shared by both offers. The amount is either fixed or left for later, in which case the
    /// caller takes the label out with Ref to fill it in.
    /// </summary>
    private static Node Prize(Words amount)
    {
        var cube = Kit.Icon(Icons.Cube, 104, Palette.Amber);
        // The cube moves up to 8 units to one side of its resting place and back, and so starts
        // and ends each loop at rest.
        cube.Animated().Looping(2.4f, t => cube.LocalPosition = -Vector3.UnitY * 8 * Ease.ThereAndBack(t));
        return Kit.Column(
            Kit.Stack(Kit.Glow(Palette.Amber.WithAlpha(0.3f), 240).Floating(Anchor.Centre), cube).Tall(124),
            Kit.Text(amount, TextStyles.Hero with { Size = 68 }),
            Kit.Caption("CUBE POINTS")).Spaced(0).Padded(new Insets(0, 0, 0, 10));
    }
}
