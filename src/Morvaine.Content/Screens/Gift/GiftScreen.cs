/*
 * Builds the start menu's gift button and the panel it opens. The panel keeps its progress, box,
 * burst and prizes in one stack, where only the progress shows at first, and PanelGiftBox receives
 * each of them to show or hide as the gift is opened. Both the button and the panel have a
 * progress bar that is cut into steps with Notch.
 */
namespace Morvaine.Content;

/// <summary>The daily gift: its button on the start menu, and its panel.</summary>
public static class GiftScreen
{
    private const float PanelHeight = 530;
    private const float BoxSize = 270;
    private const int SparkCount = 14;

    /// <summary>
    /// Looked up on each use, so the click handlers can be made before the panel object exists.
    /// </summary>
    private static PanelGiftBox Panel => PanelGiftBox.Instance;

    public static Node Button()
    {
        var bar = Kit.ProgressBar(height: 10);
        var node = Kit.Row(
                Kit.Face(Palette.Panel),
                Kit.Icon(Icons.Gift, 40, Palette.Amber).Ref(out Node icon),
                Kit.Column(Kit.Caption("DAILY GIFT").Left(), bar).Spaced(9))
            .Named("DAILY GIFT").Padded(20, 0).Sized(296, 80).Clickable(() => PanelStartMenu.Instance.ShowPanelGiftBox(true));
        // The rattle belongs to the IsAnimate flag and turns only the icon; the caption and the
        // bar stay still.
        node.Animated().Looping(2, t => Rattle(icon, t), "IsAnimate");
        // The bar goes in twice, as the value to set and as the node to put notches on, along with
        // the method that makes a notch.
        return node.With(new ButtonGiftBox(bar.Get<ProgressBar>(), bar, Notch));
    }

    public static Node Build()
    {
        var progress = Progress(out var bar);
        // Later children of the stack lie over earlier ones, so the burst stays behind the box and
        // the prizes in front of both. The prizes hand out only what changes: a label for cube
        // points, a picture for free play and for an upgrade, and both for a booster.
        var screen = Kit.Modal("PanelGiftBox", 600,
            Kit.Overline("DAILY GIFT").Padded(40, 0),
            Kit.Stack(
                progress,
                Burst().Ref(out Node burst),
                Box().Ref(out Node box),
                Prize(Icons.Cube, Words.Later, out _, out var points).Ref(out Node giftPoints),
                Prize(Icons.Wing, "FREE", out var mode, out _).Ref(out Node giftFreePlay),
                Prize(Icons.Bolt, Words.Later, out var booster, out var count).Ref(out Node giftBooster),
                Prize(Icons.Bolt, "UPGRADE", out var upgraded, out _).Ref(out Node giftUpgrade)).Filling(),
            Kit.Paragraph(Words.Later, TextStyles.Heading with { Size = 22 }).Tall(64).Ref(out TextChanger description),
            Kit.MainButton("OK", onClick: () => Panel.Close()).Sized(300, 64).Ref(out Node ok),
            Kit.IconButton("Close", Icons.Close, () => Panel.Close(), 44).Floating(Anchor.TopRight, -16, 16));
        // A fixed height keeps the panel from resizing as its contents and its OK button come and
        // go.
        screen.Children[0].Tall(PanelHeight);
        // The script gets the pictures and also the icons that may go into them, for the two modes
        // and the four boosters. A new booster type needs an icon here as well.
        return screen.EasedByFlag().DismissedBy(() => Panel.Close()).With(new PanelGiftBox
        {
            background = screen.Animated(),
            Progress = progress.Animated(),
            slPlayDay = bar.Get<ProgressBar>(),
            daySquareArea = bar,
            daySquare = Notch,
            giftBox = box,
            giftBoxOpenEffect = burst,
            ButtonOk = ok,
            TextDescription = description,
            ShakeClip = Sounds.GiftShake,
            OpenClip = Sounds.GiftOpen,
            giftCP = giftPoints,
            TextCPAmount = points,
            giftFreePlay = giftFreePlay,
            imageFreePlayIcon = mode,
            sp10XIcon = Icons.TenTimes,
            spTrelkBirdIcon = Icons.Wing,
            giftBooster = giftBooster,
            imageBoosterIcon = booster,
            TextBoosterAmount = count,
            giftBoosterUpgrade = giftUpgrade,
            imageBoosterUpgradeIcon = upgraded,
            spBoosterGroundSafe = Icons.Of(BoosterTypes.GROUND_SAFE),
            spBoosterInvisible = Icons.Of(BoosterTypes.INVISIBLE),
            spBoosterSlowMo = Icons.Of(BoosterTypes.SLOW_MO),
            spBoosterKillThings = Icons.Of(BoosterTypes.KILL_THINGS),
        });
    }

    /// <summary>A gap that cuts a bar on a panel into steps.</summary>
    internal static Node Notch() => Kit.Block(Palette.Panel).Named("Notch").Wide(5).Tall();

    /// <summary>
    /// Three times t, capped at 1, plays the whole shake in the first third of a loop and holds its
    /// end for the rest. That is about 0.67 seconds of the button's 2, and 0.53 of the box's 1.6.
    /// </summary>
    private static void Rattle(Node icon, float t) => icon.LocalAngle = 12 * Ease.Shake(MathF.Min(1, t * 3));

    private static Node Progress(out Node bar)
    {
        // Hands out the bar's node rather than its component, as the caller needs both.
        var progress = Kit.Column(Kit.Icon(Icons.Gift, 130, Palette.Quiet), Kit.ProgressBar(height: 18).Ref(out bar))
            .Padded(30, 0).Spaced(40);
        // Setting IsHide fades the gift and its bar out together in 0.2 seconds; clearing it
        // brings them back.
        progress.Animated().OnFlag("IsHide", 0.2f, t => progress.Box.Opacity = 1 - t);
        return progress;
    }

    private static Node Box()
    {
        var icon = Kit.Icon(Icons.Gift, 170, Palette.Amber);
        // The whole 270 square is the button, glow included, not just the 170 icon.
        var box = Kit.Stack(Kit.Glow(Palette.Amber.WithAlpha(0.3f), 340), icon).Named("Box").Sized(BoxSize, BoxSize)
            .With(new Button(() => Panel.ButtonGiftBox()) { IsMain = true }, new Feedback { PressedScale = 0.92f });
        // Both loops move the icon and leave the box alone, so the glow keeps still. One writes
        // the angle and the other the scale, so they do not disturb each other if both flags are
        // set.
        box.PoppingIn().Hidden().Animated()
            .Looping(1.6f, t => Rattle(icon, t), "IsShow")
            .Looping(1.2f, t => icon.LocalScale = Vector3.One * (1 + (0.08f * Ease.ThereAndBack(t))), "IsScale");
        return box;
    }

    private static Node Burst()
    {
        var glow = Kit.Glow(Palette.Amber.WithAlpha(0.26f), 360);
        // The sparks must also be children of the burst, or Pose would move nodes that nobody
        // sees.
        var ring = new SparkRing(SparkCount, 11);
        var burst = Kit.Stack(glow).With(ring.Sparks).Named("Burst").Hidden();
        // Glow and sparks share one clock of 1.1 seconds that starts with each entrance, so
        // showing the hidden burst is enough to play it.
        burst.Animated().OnEntrance(1.1f, t =>
        {
            glow.LocalScale = Vector3.One * Ease.Overshoot(t);
            ring.Pose(t, 0, 230, 160);
        });
        return burst;
    }

    /// <summary>
    /// The icon and words are only what the prize starts with; callers discard the out values that
    /// stay fixed.
    /// </summary>
    private static Node Prize(Icon icon, Words words, out Image picture, out Label label) =>
        Kit.Column(
            Kit.Icon(icon, 140, Palette.Amber).Ref(out picture),
            Kit.Text(words, TextStyles.Meter).Ref(out label)).Named("Prize").Spaced(8).PoppingIn().Hidden();
}
