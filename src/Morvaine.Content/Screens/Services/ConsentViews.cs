/*
 * Builds the consent form, the do-not-sell dialog and a strip of test buttons. Form and DoNotSell
 * share Dialog, which puts a panel over a scrim at the system order, while Tester sits one order
 * lower and so gives way to them. Form reports its result through a callback; DoNotSell instead
 * starts hidden and hands its caller the CustomGdpr that holds its labels and button.
 */
namespace Morvaine.Content;

/// <summary>The consent form, the do-not-sell screen and the developer's buttons for both.</summary>
internal static class ConsentViews
{
    private const float Width = 640;
    /// <summary>
    /// How far the knob stands from the switch's centre. With a track 62 wide and a knob of 26 it
    /// leaves 31 - 14 - 13 = 4 at the side, the same as above and below it in the height of 34.
    /// </summary>
    private const float KnobTravel = 14;

    /// <summary>Neither answer is dressed as the main one. Escape declines.</summary>
    public static Node Form(Action<bool> answer)
    {
        var form = Dialog("Consent form",
            Kit.Title("YOUR PRIVACY"),
            Kit.Paragraph("May we use your data to personalise ads? The game is the same either way."),
            Kit.Note("You can change your answer in the settings."),
            Kit.Space(0),
            Kit.Row(Kit.Button("DECLINE", onClick: () => answer(false)), Kit.Button("ALLOW", onClick: () => answer(true))));
        // Dialog makes the canvas, so it is fetched back from the finished node to attach the
        // handler.
        form.Get<UiCanvas>().Dismissed += () => answer(false);
        return form;
    }

    public static Node DoNotSell(out CustomGdpr screen)
    {
        // The header, description, consent and button texts are left for later, so their labels
        // are collected here for CustomGdpr. The accept button gives out two references, one to
        // the button and one to the label on it.
        var node = Dialog("Do not sell",
            Kit.Title(Words.Later).Ref(out Label header),
            Kit.Paragraph(Words.Later).With(new CustomGdprTermsAndPrivacyText()).Ref(out Label description),
            Kit.Card(Kit.Paragraph(Words.Later, TextStyles.Body with { Size = 17 }).Left().Ref(out Label consent), Switch()),
            Kit.MainButton(Words.Later).Named("Accept").Ref(out Button accept).Ref(out Label acceptText));
        screen = new CustomGdpr(header, description, acceptText, consent, accept);
        return node.Hidden().With(screen);
    }

    public static Node Tester()
    {
        // The tab starts hidden. It goes to HalvoGdprTester along with the buttons, which have no
        // handlers of their own here.
        var tab = Kit.Panel(
                Kit.Button(Words.Later).Named("Privacy").With(new PrivacySettingsButton()),
                Kit.Button(Words.Fixed("Close settings")).Ref(out Button close))
            .Wide(420).Hidden();
        var buttons = Kit.Row(
                Kit.SmallButton(Words.Fixed("Reset consent")).Ref(out Button reset),
                Kit.SmallButton(Words.Fixed("Open settings")).Ref(out Button open))
            .Snug().At(Anchor.Top, 0, 8);
        return Kit.Screen("Consent tester", ScreenOrder.System - 1, buttons, tab, new HalvoGdprTester(reset, open, close, tab));
    }

    private static Node Switch()
    {
        // The track and the knob are separate variables because CustomGdprSwitchToggle needs the
        // track's image and the knob's box to show the state. The knob is built on the left, at
        // -KnobTravel.
        var track = new Image { CornerRadius = Image.Round };
        var knob = Kit.Block(Palette.Text, Image.Round).Sized(26, 26).At(Anchor.Centre, -KnobTravel);
        return Kit.Stack(track, knob, new Toggle(), new Feedback(),
                new CustomGdprSwitchToggle(knob.Box, track, onBackground: Palette.Amber, offBackground: Palette.Track))
            .Named("Switch").Sized(62, 34);
    }

    private static Node Dialog(string name, params ReadOnlySpan<Entity> parts) =>
        new Node(name,
                new UiCanvas { Order = ScreenOrder.System, TakesKeys = true },
                new UiBox(),
                new Image { Colour = Palette.Scrim },
                Kit.Panel(Kit.Icon(Icons.Privacy, 52, Palette.Amber)).With(parts).Wide(Width).Padded(40, 32))
            .Blocking().EasedIn();
}
