/*
 * Builds the three end panels, for a run, the 10X challenge and the bird mode. Each method lays
 * out its rows through Frame, collects the labels and buttons that the rows hand out, and attaches
 * a panel object that holds them. Frame adds the medal and the opening that all three share,
 * driven by the IsShow flag. Clicks find their panel through its Instance when pressed, as the
 * buttons exist before the panel object does.
 */
namespace Morvaine.Content;

/// <summary>The panels at the end of the three single-player modes.</summary>
public static class EndLayout
{
    private const float Width = 600;
    private const float OpenSeconds = 0.55f;

    // The share of the opening in which the death is still seen, and a last tap for a jump presses nothing.
    private const float Held = 0.55f;

    /// <summary>
    /// All three panels get the same shade, the one that the HUD layout handed out.
    /// </summary>
    public static Node[] Build(DarkBloom shade) => [Run(shade), TenTimes(shade), Bird(shade)];

    private static Node Run(DarkBloom shade)
    {
        // Made ahead of the frame because the panel object needs these nodes too. The record line,
        // the share button and the cube points button start hidden.
        var record = Kit.Overline("NEW RECORD").Named("New Record").PoppingIn().Hidden();
        var heading = Heading("DISTANCE");
        var share = Kit.IconButton("Share", Icons.Share, () => PanelDeathNew.Instance.ShareBestScore()).Hidden();
        var points = AdButton(Words.Format("GET {0} CUBE POINTS", $"{BoostersConstants.BOOSTER_AD_REWARD_CUBE_POINTS}"),
            Icons.Plus, () => PanelDeathNew.Instance.WatchAdsForCubePoints()).Named("Get Cube Points").Hidden();
        // CONTINUE and the cube points button lie in one stack 76 high, so they take the same
        // place and the rows below stay put whichever is seen. The out variables filled here are
        // what the panel object takes next.
        var screen = Frame("PanelDeathNew", RankLayout.Emblem(),
            Result(Kit.Stack(heading, record), Hero(out var distance), Balance(out var balance)),
            RankLayout.Bar().Ref(out RankBar bar),
            Kit.Stack(Continue(() => PanelDeathNew.Instance.WatchAdsForContinue(), out var offer), points).Wide().Tall(76),
            ContinuesLeft(out var left),
            Kit.Row(
                Home(() => PanelDeathNew.Instance.BackToHome(false)),
                Kit.Button("RESTART", Icons.Restart, () => PanelDeathNew.Instance.BackToHome(true))),
            share.Floating(Anchor.TopRight, -20, 20));
        // ContinueText is looked up below the button's node, so the button must keep a TextChanger
        // among its children.
        return screen.With(new PanelDeathNew
        {
            Parts = new EndPanelParts(balance, offer, shade, Sounds.CountEnd),
            Distance = distance,
            ContinueText = offer.Node.GetBelow<TextChanger>(),
            ContinuesLeft = left,
            TickSound = Sounds.CountTick,
            Heading = heading,
            newRecordText = record,
            NewRecordSound = Sounds.NewRecord,
            buttonBestScoreShare = share,
            buttonGetCubePoints = points,
            RankBar = bar,
            isShareEnable = true,
        });
    }

    private static Node TenTimes(DarkBloom shade)
    {
        // Kept in a variable because the row needs the node, while the panel object needs the
        // Label on it.
        var earned = Kit.Text(Words.Later, TextStyles.Meter with { Size = 34, Colour = Palette.Amber }).PoppingIn();
        var screen = Frame("PanelDeath10xChallenge", Kit.Icon(Icons.TenTimes, 52, Palette.Amber),
            Result(Heading("10X CHALLENGE"), Hero(out var distance), Balance(out var balance)),
            Kit.Card(Kit.Caption("CUBE POINTS EARNED").Wide().Left(), earned).Padded(22, 0).Tall(66),
            Continue(() => PanelDeath10xChallenge.Instance.WatchAdsForContinue(), out var offer),
            ContinuesLeft(out var left),
            Home(() => PanelDeath10xChallenge.Instance.BackToHome()));
        return screen.With(new PanelDeath10xChallenge
        {
            Parts = new EndPanelParts(balance, offer, shade, Sounds.CountEnd),
            Distance = distance,
            ContinueText = offer.Node.GetBelow<TextChanger>(),
            ContinuesLeft = left,
            TickSound = Sounds.CountTick,
            Earned = earned.Get<Label>(),
        });
    }

    private static Node Bird(DarkBloom shade)
    {
        // There is no continuing in this mode: the PLAY AGAIN button fills the offer's place in
        // EndPanelParts.
        var screen = Frame("PanelDeathTrelkBird", Kit.Icon(Icons.Wing, 48, Palette.Amber),
            Result(Heading("CUBE POINTS EARNED"), Hero(out var earned), Balance(out var balance)),
            Kit.Space(4),
            AdButton("PLAY AGAIN", Icons.Restart, () => PanelDeathTrelkBird.Instance.WatchAdsForPlayAgain())
                .Ref(out Button offer),
            Home(() => PanelDeathTrelkBird.Instance.BackToHome()));
        // Hero hands out only the label, so the pop is added through its node once the frame is
        // built.
        earned.Node.PoppingIn();
        return screen.With(
            new PanelDeathTrelkBird { Parts = new EndPanelParts(balance, offer, shade, Sounds.CountEnd), Earned = earned });
    }

    private static Node Frame(string name, Node emblem, params ReadOnlySpan<Entity> parts)
    {
        // The panel is reached as the modal's first child, so this depends on the order in which
        // Kit.Modal adds its children.
        var screen = Kit.Modal(name, Width, parts);
        var medal = Kit.Stack(Kit.Face(Palette.Panel, Image.Round), emblem).Named("Medal").Sized(92, 92);
        // The offset of -46 is half the medal's 92, which sets it astride the panel's top edge.
        // Its lower 46 fit within the 60 of top padding and leave 14 before the first row.
        var panel = screen.Children[0].Padded(new Insets(40, 60, 40, 32)).Spaced(14).At(Anchor.Centre, 0, 20)
            .With(medal.Floating(Anchor.Top, 0, -46));
        // Two tracks follow the same flag: one of no length that switches input, and one of
        // OpenSeconds that draws the fade and the slide.
        screen.Animated()
            .OnFlag("IsShow", 0, t => screen.Box.IsInteractive = t > 0)
            .OnFlag("IsShow", OpenSeconds, t =>
            {
                // Nothing shows until t passes 0.55, about 0.3 of the 0.55 seconds; the rest is
                // stretched back to 0 to 1. At t = 0.775 the eased input is 0.225 / 0.45 = 0.5.
                screen.Box.Opacity = Ease.Out(Maths.Saturate((t - Held) / (1 - Held)));
                // Uses the opacity just set, so it must come second: the offset is 26 while the
                // panel is unseen and 0 once it is opaque.
                panel.LocalPosition = Vector3.UnitY * 26 * (1 - screen.Box.Opacity);
            });
        return screen;
    }

    // Every line keeps its height, so that nothing moves under the mouse as they come and go.
    private static Node Result(Node heading, Node figure, Node balance) =>
        Kit.Column(heading.Wide(380).Tall(26), Kit.Stack(figure).Wide().Tall(112), balance).Spaced(0);

    private static Node Heading(Words words) => Kit.Overline(words).Tinted(Palette.Quiet);

    private static Node Hero(out Label label) => Kit.Text(Words.Later, TextStyles.Hero).Ref(out label);

    private static Node Balance(out Label label) => Kit.Amount(Icons.Cube, Words.Later).Named("Balance").Ref(out label);

    private static Node Home(Action onClick) => Kit.Button("HOME", Icons.Home, onClick);

    /// <summary>
    /// The placeholder starts empty, so the button reads plain CONTINUE until the panel changes it
    /// through ContinueText.
    /// </summary>
    private static Node Continue(Action onClick, out Button button) =>
        AdButton(Words.Format("CONTINUE{0}", ""), Icons.Play, onClick).Named("CONTINUE").Ref(out button);

    /// <summary>
    /// The fixed height of 22 holds the row's place whatever the text becomes.
    /// </summary>
    private static Node ContinuesLeft(out TextChanger text) =>
        Kit.Text(Words.Format("Continues left: {0}", ""), TextStyles.Note).Wide().Tall(22).Ref(out text);

    private static Node AdButton(Words words, Icon icon, Action onClick) => Kit.MainButton(words, icon, onClick).WithAdMark();
}
