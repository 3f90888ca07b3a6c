/*
 * Builds the message, cube points and text entry popups and the host that holds them. Each builder
 * makes a hidden Frame, fills it with rows that hand out their parts, adds the popup object that
 * takes those parts, and only then connects the buttons to its methods. The host finds each popup
 * by its BasePopup component and also takes the screens as children.
 */
namespace Morvaine.Content;

/// <summary>The popups, which live as long as the game and lie over whatever scene is open.</summary>
public static class PopupLayouts
{
    private const float Width = 580;
    /// <summary>
    /// The greatest length of an entry, given to the text field.
    /// </summary>
    private const int LongestEntry = 20;

    public static Node Host()
    {
        // To add a popup, put its screen in this array; it must carry a BasePopup, as the host
        // picks that from each.
        Node[] screens = [Message(), MoreCubePoints(), InputText()];
        return new Node("Popups", new PanelPopups { popupScreens = [.. screens.Select(screen => screen.Get<BasePopup>())] })
            .With(screens);
    }

    private static Node Message()
    {
        // Holds the parts of several messages at once: a quit question, a spinner, a single CLOSE,
        // a HOME and RETRY pair, and a CANCEL and action pair. None is hidden here; PopupMessage
        // gets each group and so can choose between them.
        var screen = Frame("PopupMessage", takesKeys: false,
            Header(out var header),
            Kit.Paragraph("Do you want to quit the game?", TextStyles.Heading).Padded(0, 20).Ref(out Node quit),
            Spinner().Ref(out Node spinner),
            Kit.Paragraph(Words.Plain(), TextStyles.Body with { Colour = Palette.Quiet }).Padded(0, 8).Ref(out TextChanger sub),
            Kit.Button("CLOSE").WithActivator(out var activator).Ref(out Button close),
            Kit.Row(
                Kit.Button("HOME", Icons.Home).Tall(68).Ref(out Button home),
                Kit.MainButton("RETRY", Icons.Refresh).Tall(68).Ref(out Button retry)).Ref(out Node wayOut),
            Kit.Row(
                Kit.Button("CANCEL").Tall(68).Ref(out Button cancel),
                Kit.MainButton(Words.Later).Named("Action").Tall(68).Ref(out Button action)).Ref(out Node both));
        // CloseButton takes the activator that came with the button, while SingleButtonGroup takes
        // the button's node.
        var popup = screen.Add(new PopupMessage
        {
            SingleButtonGroup = close.Node,
            DoubleButtonGroup = both,
            CloseButton = activator,
            ConnectionErrorGroup = wayOut,
            Spinner = spinner,
            Header = header,
            Sub = sub,
            ActionText = action.Node.GetBelow<TextChanger>(),
            QuitConfirm = quit,
        });
        close.IsMain = true;
        // RETRY and CANCEL do just what CLOSE does here; only HOME and the action button have
        // handlers of their own.
        close.Clicked += popup.Close;
        retry.Clicked += popup.Close;
        cancel.Clicked += popup.Close;
        home.Clicked += popup.BackToHome;
        action.Clicked += popup.ButtonAction;
        return screen;
    }

    private static Node MoreCubePoints()
    {
        // The amount comes from the same constant as on the run's end panel, so both offers name
        // the same figure.
        var reward = Words.Format("GET {0} CUBE POINTS", $"{BoostersConstants.BOOSTER_AD_REWARD_CUBE_POINTS}");
        var screen = Frame("PopupNotEnoughCPForRace", takesKeys: false,
            Header(out var header),
            Kit.Amount(Icons.Cube, Words.Later, 52).Padded(0, 10).Ref(out Label total),
            Kit.MainButton(reward, Icons.Plus).WithAdMark().Named("Get Cube Points").Ref(out Button watch),
            Kit.Note(Words.Later).Tinted(Palette.Red).Hidden().Ref(out Label note),
            Kit.Row(Kit.Button("CLOSE", Icons.Close).Ref(out Button close), Kit.Button("SHOP", Icons.Shop).Ref(out Button shop)));
        // Panel takes the scrim image on the popup's root, while Background takes the framed panel
        // inside it, the root's first child.
        var popup = screen.Add(new PopupNotEnoughCPForRace
        {
            Panel = screen.Get<Image>(),
            Background = screen.Children[0],
            Header = header,
            Total = total,
            Note = note,
            RewardSound = Sounds.CountEnd,
        });
        watch.Clicked += popup.WatchAdsForCubePoints;
        shop.Clicked += popup.Shop;
        close.Clicked += popup.Close;
        return screen;
    }

    private static Node InputText()
    {
        // The warning sits in a stack of fixed height, so the buttons below do not move when it
        // comes or goes. This is the one popup that takes the keys, as the player types into it.
        var screen = Frame("PopupInputText", takesKeys: true,
            Header(out var header),
            Kit.Text(Words.Plain(), TextStyles.Body with { Colour = Palette.Amber }).Wide().Tall(26).Ref(out Label info),
            Kit.TextField("Entry", Words.Later, LongestEntry).Tall(60).Ref(out TextField field),
            Kit.Stack(Kit.Note("This name is reserved.").Tinted(Palette.Red).Ref(out Node warning)).Wide().Tall(22),
            Kit.Row(
                Kit.Button("CANCEL").Tall(68).Ref(out Button close),
                Kit.MainButton(Words.Later).Named("Set").Tall(68).WithActivator(out var activator).Ref(out Button set)));
        // The first child is the panel that Frame adds, and its rows are set 12 apart.
        screen.Children[0].Spaced(12);
        // The popup can change the hint and the words on the set button, as it gets the
        // TextChanger of each; SetButton is the activator, not the button.
        var popup = screen.Add(new PopupInputText
        {
            Field = field,
            Placeholder = field.Placeholder.Node.Get<TextChanger>(),
            Header = header,
            SubInfo = info,
            Warning = warning,
            SetText = set.Node.GetBelow<TextChanger>(),
            SetButton = activator,
        });
        set.Clicked += popup.ButtonSet;
        close.Clicked += popup.Close;

        // While the player types, the game sees no keys.
        screen.Get<UiCanvas>().Dismissed += () => BackButtonController.Instance.BackButtonAction();
        return screen;
    }

    /// <summary>
    /// The root is a canvas with a scrim that blocks what lies under it, and the rows go into a
    /// single panel as its first child, which the builders count on when they use Children[0]. It
    /// starts hidden and eases by flag.
    /// </summary>
    private static Node Frame(string name, bool takesKeys, params ReadOnlySpan<Entity> parts) =>
        new Node(name, new UiCanvas { Order = ScreenOrder.Popup, TakesKeys = takesKeys }, new Image { Colour = Palette.Scrim })
            .With(Kit.Panel(parts).Wide(Width).Padded(40, 32).Tinted(Palette.Panel))
            .Blocking().EasedByFlag().Hidden();

    /// <summary>
    /// The text starts as a placeholder, so each popup must get its header through the TextChanger
    /// handed out.
    /// </summary>
    private static Node Header(out TextChanger text) => Kit.Paragraph(Words.Later, TextStyles.Heading).Ref(out text);

    // A cube that tumbles as the player's does.
    private static Node Spinner()
    {
        var cube = Kit.Block(Palette.Amber, 4).Sized(28, 28);
        var spinner = Kit.Stack(cube).Named("Spinner").Sized(60, 52);
        // In each 0.7 seconds the cube turns a quarter while its height goes from 10 to -4 and
        // back to 10. A square looks the same after 90 degrees, so the loop starts again without a
        // visible jump.
        spinner.Animated().Looping(0.7f, t =>
            (cube.LocalAngle, cube.LocalPosition) = (90 * Ease.InOut(t), Vector3.UnitY * (10 - (14 * float.SinPi(t)))));
        return spinner;
    }
}
