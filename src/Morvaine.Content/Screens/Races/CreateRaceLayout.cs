/*
 * Builds the form on which a player sets up a race room. Build makes the nodes first and catches
 * each control in a local, through Ref or an out parameter, then hands them all to a new
 * PanelCreateRace attached to the page. Calls the other way go through the panel's static
 * Instance, inside lambdas that read it only on a click, because the panel does not exist yet
 * while the buttons are being made.
 */
namespace Morvaine.Content;

/// <summary>The form for a new room.</summary>
public static class CreateRaceLayout
{
    private const float FieldHeight = 58;

    private static PanelCreateRace Form => PanelCreateRace.Instance;

    public static Node Build()
    {
        // Kept in a local because it is used twice: as content of the right-hand panel, and at the
        // end as the root below which the toggles are collected.
        var obstacles = Kit.Grid(3, Icons.RaceObstacles.Select(ObstacleSwitch), 12);
        // Ref is called on a whole field, caption included, and the type of its out variable picks
        // the control out of it.
        var page = RaceKit.Page("PanelCreateRace", "CREATE RACE", () => Form.ClosePanel(),
            Kit.Row(
                RaceKit.Panel(
                    Field("RACE NAME", Kit.TextField("Race Name", "Enter Race Name", RaceTexts.LongestRoomName).Tall(FieldHeight))
                        .Ref(out TextField name),
                    Field("ENTRY", Kit.DropDown("Price").Tall(FieldHeight)).Ref(out DropDown prices),
                    Kit.Row(
                        Field("DISTANCE", Kit.DropDown("Distance").Tall(FieldHeight)).Ref(out DropDown distances),
                        Field("PLAYERS", Kit.DropDown("Players").Tall(FieldHeight)).Ref(out DropDown players)),
                    Field("PASSWORD", PasswordButton(out var password))).Tall().Padded(28).Spaced(32),
                RaceKit.Panel(
                    Field("OBSTACLES", obstacles),
                    Kit.Spring(),
                    SyncSwitch().Ref(out Toggle sync)).Tall().Padded(28).Spaced(0)).Tall(RaceKit.BodyHeight),
            Kit.Row(
                Kit.Balance(() => Form.GetMoreCubePoints(), out var points),
                Kit.Spring().Tall(1),
                Kit.MainButton("CREATE", Icons.Flag, () => Form.CreateRace()).Sized(300, RaceKit.FooterHeight))).Grounded();
        return page.With(new PanelCreateRace
        {
            Background = page.Animated(),
            inputRaceName = name,
            TextCubePoints = points,
            TextPassword = password,
            DropdownPrices = prices,
            DropdownDistances = distances,
            DropdownPlayers = players,
            toggleObstacles = obstacles.AllBelow<Toggle>(),
            toggleSycnObstacle = sync,
        });
    }

    private static Node Field(Words caption, Node control) => Kit.Column(Kit.Caption(caption).Left(), control).Spaced(10);

    /// <summary>
    /// The text is handed out so that the panel can replace the words about an open room once a
    /// password is set.
    /// </summary>
    private static Node PasswordButton(out TextChanger text) =>
        Kit.Row(
            Kit.Face(Palette.Ink.WithAlpha(0.6f)),
            Kit.Icon(Icons.Lock, 22, Palette.Quiet),
            Kit.Text("None: anyone can join").Wide().Left().Ref(out text),
            Kit.Icon(Icons.Edit, 20, Palette.Quiet))
        .Named("Password").Tall(FieldHeight).Padded(16, 0).Spaced(12)
        .With(new Button(() => Form.ShowRoomPasswordPopup()), new Feedback { PressedScale = 1 });

    /// <summary>
    /// The index serves three lists at once: the icons it comes from, the captions in
    /// RaceKit.ObstacleNames and the values of ObstacleTypes. Their orders must agree. Index 2, for
    /// example, takes the third icon and the caption "Spikes".
    /// </summary>
    private static Node ObstacleSwitch(Icon icon, int index)
    {
        var caption = Kit.Text(RaceKit.ObstacleNames[index], TextStyles.Note)
            .Wide().Tall(22).At(Anchor.Bottom, 0, -16).Padded(6, 0);
        var tile = Kit.IconToggle($"{(ObstacleTypes)index}", icon, size: 100).Tall(148);
        // Moves the tile's first child up by 14 to make room for the caption, which is 22 tall and
        // ends 16 above the lower edge.
        tile.Children[0].At(Anchor.Centre, 0, -14);
        return tile.With(caption);
    }

    private static Node SyncSwitch() =>
        Kit.Card(
            Kit.Icon(Icons.Clock, 28, Palette.Quiet),
            Kit.Column(
                Kit.Text("SYNC OBSTACLES", TextStyles.Button with { Size = 17 }).Wide().Left(),
                Kit.Text("They move in step for all players.", TextStyles.Note with { Size = 15 }).Wide().Left()).Spaced(2),
            Kit.Toggle("Sync", isOn => Form.SetSyncObstacle(isOn))).Tall(84);
}
