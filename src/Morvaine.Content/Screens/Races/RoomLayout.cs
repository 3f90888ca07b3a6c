/*
 * Builds the waiting room: the facts of the race on the left, the players on the right. The right
 * side is a stack of two columns, fixed seats below and an empty list above, into which PanelRoom
 * can put a Row for each player. Build passes the controls, the seats and the Row template to
 * PanelRoom, and LEAVE reaches it through its Instance on a click.
 */
namespace Morvaine.Content;

/// <summary>The room while it fills.</summary>
public static class RoomLayout
{
    /// <summary>
    /// Height and gap are shared by the two columns, so a player's row falls exactly on a seat: the
    /// first at 0, the second at 98, the third at 196.
    /// </summary>
    private const float SeatHeight = 86;
    private const float SeatGap = 12;

    public static Node Build()
    {
        // An array, since the same nodes go into the column and to the panel; a lazy sequence
        // would make them twice.
        Node[] seats = [.. Enumerable.Range(0, RaceResult.Places).Select(_ => Seat())];
        // The page gets no close action, so LEAVE is the way out that it offers.
        var page = RaceKit.Page("PanelRoom", "RACE", null,
            Kit.Row(
                RaceKit.Panel(
                    Kit.Spring(),
                    Kit.Icon(Icons.Trophy, 56, Palette.Amber),
                    Kit.Text(Words.Plain(), TextStyles.Title with { Spacing = 0.01f }).Wide().Tall(48).Ref(out Label name),
                    Kit.Amount(Icons.Cube, Words.Later, 28).Ref(out Label pot),
                    Kit.Spring(),
                    Kit.Space(8),
                    Kit.Row(Fact("ENTRY", Figure(out var price)), Fact("DISTANCE", Figure(out var distance))).Spaced(10),
                    Fact("OBSTACLES", RaceKit.Obstacles(42, 22, out var obstacles))).Tall().Padded(28).Spaced(10),
                RaceKit.Panel(
                    Kit.Text(Words.Later, TextStyles.Overline with { Spacing = 0.14f }).Wide().Tall(44)
                        .Ref(out TextChanger waiting),
                    Kit.Stack(
                        Kit.Column(seats).Spaced(SeatGap).At(Anchor.Top),
                        Kit.Column().Named("Players").Spaced(SeatGap).At(Anchor.Top).Ref(out Node list))
                        .Filling()).Tall().Padded(28)).Tall(RaceKit.BodyHeight),
            Kit.Button("LEAVE", Icons.Exit, () => PanelRoom.Instance.LeaveRoom()).Sized(300, RaceKit.FooterHeight).Right()
                .WithActivator(out var leave)).Grounded();
        // Lets the line pulse while the room waits. Where ThereAndBack reaches 1, the opacity is
        // down to 0.65, so the text stays readable throughout.
        waiting.Node.Animated().Looping(1.8f, t => waiting.Node.Box.Opacity = 1 - (0.35f * Ease.ThereAndBack(t)));
        return page.With(new PanelRoom
        {
            PlayerItemTemplate = Row,
            Background = page.Animated(),
            playerItemParent = list,
            Seats = seats,
            TextWaiting = waiting,
            buttonLeaveActivator = leave,
            TextRoomName = name,
            TextPot = pot,
            TextPrice = price,
            TextDistance = distance,
            Obstacles = obstacles,
        });
    }

    private static Node Figure(out Label label) => Kit.Text(Words.Later, TextStyles.Heading).Wide().Ref(out label);

    private static Node Fact(Words caption, Node value) =>
        Kit.Card(Kit.Column(Kit.Caption(caption).Wide(), value).Spaced(8)).Padded(16, 18);

    private static Node Seat() =>
        Kit.Row(
            Kit.Face(Palette.Ink.WithAlpha(0.35f)),
            Kit.Block(Palette.Track.WithAlpha(0.6f), 5).Sized(34, 34),
            Kit.Text("Free place", TextStyles.Note with { Size = 18 }).Wide().Left())
        .Named("Seat").Tall(SeatHeight).Padded(18, 0);

    /// <summary>
    /// The "YOU" mark is part of every row and handed to PlayerItem, which can thus show it for the
    /// player's own row only.
    /// </summary>
    private static Node Row()
    {
        var row = Kit.Card(
            RaceKit.Cube(34, Palette.FogLight),
            Kit.Text(Words.Plain(), TextStyles.Value).Wide().Tall().Left().Ref(out Label name),
            Kit.Caption("YOU").Tinted(Palette.Amber).Ref(out Node mark)).Named("PlayerItem").Tall(SeatHeight);
        return row.With(new PlayerItem { textPlayerName = name, OwnMark = mark }).EasedIn(new Vector2(24, 0));
    }
}
