/*
 * Builds the lobby as two root nodes: the page with the list of rooms, and a notice that a race
 * was called off, which has a canvas of its own so that it can lie over the page. Build gathers
 * labels, activators and the empty-list notices into a PanelLobby, along with the notice's
 * CallOffNotice. PanelLobby also gets Row as a template, from which it can make one entry per
 * room. The buttons find the panel through its Instance when they are clicked.
 */
namespace Morvaine.Content;

/// <summary>The list of open rooms.</summary>
public static class LobbyLayout
{
    // The columns, which the headings share with the rows.
    private const float PriceWidth = 130;
    private const float DistanceWidth = 110;
    private const float PlayersWidth = 100;
    /// <summary>
    /// Must hold the row of six icons: 6 × 28 plus 5 gaps of 6 makes 198.
    /// </summary>
    private const float ObstaclesWidth = 220;
    /// <summary>
    /// Must hold the clock and the padlock: 2 × 26 plus a gap of 10 makes 62.
    /// </summary>
    private const float MarksWidth = 68;

    private static PanelLobby Lobby => PanelLobby.Instance;

    public static Node[] Build()
    {
        // Built before the page, since the lobby's panel needs the CallOffNotice found on it.
        var notice = CallOff();
        var noRooms = Kit.EmptyNotice("No open races yet.\nCreate one and others can join.", Icons.Flag).Named("NoRooms");
        var offline = Kit.EmptyNotice("NO CONNECTION", Icons.NoNetwork).Named("Offline")
            .With(Kit.SmallButton("CONNECT", Icons.Refresh, () => NetworkManager.Instance.ConnectBehindPopup()));
        // One stack holds both notices and is what the list takes as its empty content. The panel
        // receives the stack and each notice in it, so it can tell an empty lobby from a lost
        // connection.
        var empty = Kit.Stack(noRooms, offline).Named("EmptyNotice").Filling().Floating(Anchor.Centre);
        // The activators let the panel switch single buttons on and off. JOIN begins disabled, as
        // there is no selected room to join yet.
        var page = RaceKit.Page("PanelLobby", "RACE", () => Scene.Get<MultiplayerControl>().BackToMorvaine(),
            Kit.Row(
                NameButton(out var nickName).WithActivator(out var changeName),
                Kit.Spring().Tall(1),
                Kit.Chip(Icons.People, Words.Format("PLAYERS ONLINE {0}", "")).Ref(out TextChanger online),
                Kit.Balance(() => Lobby.AddCubePoints(), out var points).WithActivator(out var addPoints)).Spaced(12),
            RaceKit.Panel(
                Headings(),
                Kit.ScrollList("Rooms", empty).Ref(out Node list)).Tall().Padded(new Insets(20, 18, 8, 18)).Spaced(12),
            Kit.Row(
                Kit.Text(Words.Later, TextStyles.Note).Wide().Left().Padded(4, 0).Ref(out Label version),
                Kit.Button("CREATE RACE", Icons.Plus, () => Lobby.ShowPanelCreateRace(true)).Sized(300, RaceKit.FooterHeight)
                    .WithActivator(out var create),
                Kit.MainButton("JOIN", Icons.Play, () => Lobby.ButtonJoin()).Sized(300, RaceKit.FooterHeight)
                    .WithActivator(out var join, isDisableOnStart: true)));

        // Until a room is selected, Enter goes on to the form.
        create.Node.Get<Button>().IsMain = true;
        // RoomItemTemplate receives the method itself, not a node, so each call yields a fresh row
        // with its own RoomItem.
        page.Add(new PanelLobby
        {
            RoomItemTemplate = Row,
            Background = page.Animated(),
            EmptyNotice = empty,
            NoRooms = noRooms,
            Offline = offline,
            CallOff = notice.Get<CallOffNotice>(),
            buttonJoinActivator = join,
            buttonCreateActivator = create,
            buttonChangeNameActivator = changeName,
            buttonAddCubePoints = addPoints,
            roomItemParent = list,
            TextPlayersOnline = online,
            TextCubePoints = points,
            TextVersion = version,
            textNickName = nickName,
        });
        return [page, notice];
    }

    private static Node NameButton(out Label name) =>
        Kit.Chip(Icons.Person, Words.Plain(), () => Lobby.ChangeNickName()).Ref(out name)
            .With(Kit.Icon(Icons.Edit, 20, Palette.Quiet)).Named("Change Name");

    /// <summary>
    /// Lines up with the rows only while both use the same order and the same width constants. The
    /// name has no fixed width in either and takes what the others leave. The empty stack at the
    /// end holds the place of the marks, which have no heading.
    /// </summary>
    private static Node Headings() =>
        Kit.Row(
            Kit.Caption("RACE NAME").Wide().Left(),
            Kit.Caption("ENTRY").Wide(PriceWidth),
            Kit.Caption("DISTANCE").Wide(DistanceWidth),
            Kit.Caption("PLAYERS").Wide(PlayersWidth),
            Kit.Caption("OBSTACLES").Wide(ObstaclesWidth),
            Kit.Stack().Wide(MarksWidth)).Tall(22).Padded(new Insets(18, 0, 30, 0));

    private static Node Row()
    {
        var figures = TextStyles.Value with { Size = 19 };
        // The cells follow the order of Headings. A cell added, moved or resized here needs the
        // same change there.
        var row = Kit.Card(
            Kit.Text(Words.Plain(), TextStyles.Value with { Size = 21 }).Wide().Tall().Left().Ref(out Label name),
            Kit.Text(Words.Later, figures with { Colour = Palette.Amber }).Wide(PriceWidth).Ref(out Label price),
            Kit.Text(Words.Later, figures).Wide(DistanceWidth).Ref(out Label distance),
            Kit.Text(Words.Later, figures).Wide(PlayersWidth).Ref(out Label players),
            RaceKit.Obstacles(28, 6, out var obstacles).Wide(ObstaclesWidth).Gathered(),
            Kit.Row(Kit.Icon(Icons.Clock, 26).Ref(out Image sync), Kit.Icon(Icons.Lock, 26).Ref(out Image padlock))
                .Wide(MarksWidth).Spaced(10).Gathered(1))
            .Named("RoomItem").Tall(60).Ref(out Image face);
        // Added before the button is made, because the button's action is bound to this very item.
        // The card's own image is handed over as the part that shows the selection.
        var item = row.Add(new RoomItem
        {
            TextName = name,
            TextPrice = price,
            TextDistance = distance,
            TextPlayerCounts = players,
            obstacleIcons = obstacles,
            imagePasswordIcon = padlock,
            imageSyncObstacleIcon = sync,
            imagesSelection = [face],
            colorSelect = Palette.Amber.WithAlpha(0.2f),
            ColorDefault = Palette.Raised,
            ColorIcon = Palette.Amber,
        });
        return row.With(new Button(item.SelectRoomItem), new Feedback { PressedScale = 1, Highlight = 0.05f }).EasedIn();
    }

    /// <summary>
    /// Header and reason are left open with Words.Later, to be filled by CallOffNotice. The remark
    /// on cube points is passed as a node, so that it can be left out when it does not apply.
    /// </summary>
    private static Node CallOff()
    {
        var canvas = new UiCanvas { Order = ScreenOrder.Dialog, TakesKeys = true };
        var panel = RaceKit.Panel(
            Kit.Icon(Icons.Flag, 48, Palette.Amber),
            Kit.Paragraph(Words.Later, TextStyles.Heading).Ref(out Label header),
            Kit.Paragraph(Words.Later).Ref(out Label reason),
            Kit.Note("No cube points were taken.").Padded(new Insets(0, 0, 0, 8)).Ref(out Node unpaid),
            Kit.MainButton("OK").Tall(68).Ref(out Button ok)).Wide(560).Padded(40, 32);
        // Made after the panel, which supplies its labels, and before the two subscriptions, which
        // bind to this instance. The OK button and a dismissal of the canvas thus end in the same
        // Close.
        var notice = new CallOffNotice { Header = header, Reason = reason, Unpaid = unpaid };
        ok.Clicked += notice.Close;
        canvas.Dismissed += notice.Close;
        // The scrim and Blocking keep clicks from reaching the lobby behind the notice.
        return new Node("CallOff", canvas, new Image { Colour = Palette.Scrim }, notice, panel).Blocking().EasedByFlag();
    }
}
