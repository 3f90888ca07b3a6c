/*
 * Builds two hidden-by-flag views: the sheet that shares a text and the screen that shows the
 * picture of a new record. Each makes its nodes first and then a component, ShareSheet or
 * PanelScreenshotShare, that is given the parts to change. The buttons call those components
 * through their Instance. The second view also carries its own animation, driven by the print's
 * entrance, the flag "IsShow" and the trigger "Captured".
 */
namespace Morvaine.Content;

public static class ShareLayouts
{
    /// <summary>
    /// The size at which the picture comes to rest, as a share of the full screen it starts from.
    /// </summary>
    private const float PictureScale = 0.72f;

    /// <summary>The sheet through which every screen shares.</summary>
    public static Node Sheet()
    {
        var canvas = new UiCanvas { Order = ScreenOrder.System, TakesKeys = true };
        var panel = Kit.Panel(
            Kit.Row(Kit.Icon(Icons.Share, 30, Palette.Amber).Ref(out Image emblem), Kit.Heading(Words.Plain()).Ref(out Label title))
                .Gathered().Spaced(12),
            Kit.Card(Kit.Paragraph(Words.Plain(), TextStyles.Body with { Size = 17 }).Ref(out Label preview)).Padded(18),
            Kit.MainButton("COPY TEXT", Icons.Copy, () => ShareSheet.Instance.CopyText()).Ref(out Node copy),
            Kit.Button("SHOW PICTURE", Icons.Folder, () => ShareSheet.Instance.ShowFolder()).Ref(out Node folder),
            Kit.Button("CANCEL", Icons.Close, () => ShareSheet.Instance.Cancel())).Wide(520).Padded(32, 28).Tinted(Palette.Panel);
        // Relies on the button having a child named "Icon"; First throws if there is none, and the
        // sheet could not be built.
        var copyIcon = copy.Children.First(child => child.Name == "Icon").Get<Image>();
        var sheet = new ShareSheet
        {
            Title = title,
            Preview = preview,
            FolderButton = folder,
            ShowCopied = isCopied => copyIcon.Icon = isCopied ? Icons.Check : Icons.Copy,
            ShowAddressLook = isAddress => emblem.Icon = isAddress ? Icons.Globe : Icons.Share,
        };
        // Dismissing the sheet does the same as its CANCEL button.
        canvas.Dismissed += sheet.Cancel;
        return new Node("Share Sheet", canvas, new UiBox(), new Image { Colour = Palette.Scrim }, sheet, panel)
            .Blocking().EasedByFlag();
    }

    /// <summary>The picture of a new record. Until it is taken, nothing of this view may be seen.</summary>
    public static Node Screenshot()
    {
        var (backdrop, picture) = (new Image { Colour = Colour.Clear }, new Image { CornerRadius = 18 });
        var edge = Kit.Stack(Kit.Face(Colour.Clear, 18)).Filling();
        var print = Kit.Stack(picture, edge).Named("Picture").Filling().Hidden();
        // Over 0.35 seconds the print shrinks from full size to 0.72 and moves by 52, which leaves
        // room for the buttons at the bottom. It starts at full size so that it seems to come out
        // of the screen just captured.
        print.Animated().OnEntrance(0.35f, t =>
        {
            print.LocalScale = new Vector3(float.Lerp(1, PictureScale, Ease.Out(t)));
            print.LocalPosition = Vector3.UnitY * -52 * Ease.Out(t);
        });
        // Starts wholly transparent and is the last part of the screen, so the flash covers the
        // print and the buttons.
        var flash = Kit.Block(Palette.Text.WithAlpha(0)).Filling();
        var buttons = Kit.Row(
                Kit.Button("CLOSE", Icons.Close, () => PanelScreenshotShare.Instance.ShowBackground(false)).Tall(76),
                Kit.MainButton("SHARE", Icons.Share, () => PanelScreenshotShare.Instance.ShareScreenshot()))
            .Wide(560).At(Anchor.Bottom, 0, -40);
        var screen = Kit.Screen("PanelScreenshotShare", ScreenOrder.Popup, backdrop, print, buttons, flash)
            .Blocking().EasedByFlag();
        // With a length of 0 the flag blanks the buttons as soon as the view is shown. The trigger
        // then sets their opacity outright: it stays 0 until t is 0.8, about 1.04 of the 1.3
        // seconds, is 0.5 at 0.9 and full at 1. The flash meanwhile fades from 0.6 to nothing in
        // half a second, so the buttons appear well after it.
        screen.Animated()
            .OnFlag("IsShow", 0, t => buttons.Box.Opacity *= 1 - t)
            .OnTrigger("Captured", 0.5f, t => flash.Tinted(Palette.Text.WithAlpha(0.6f * (1 - Ease.Out(t)))))
            .OnTrigger("Captured", 1.3f, t => buttons.Box.Opacity = Maths.Saturate((t - 0.8f) / 0.2f));
        return screen.With(new PanelScreenshotShare { background = backdrop, imageScreenshot = picture });
    }
}
