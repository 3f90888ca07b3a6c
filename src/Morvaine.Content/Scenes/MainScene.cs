/*
 * Assembles the start menu scene, in which one GameControl serves the run, 10X and bird modes.
 * Build first makes the nodes that several parts share, then hands them to the ground creator, the
 * cave generator and the camera, and lists them all as roots. The ground and the cave work on the
 * same end point and death plane, so these must be single instances.
 */
namespace Morvaine.Content;

/// <summary>The scene of the start menu and the three single-player modes.</summary>
public static class MainScene
{
    // The run controller comes last, so that everything it calls on has started by the time it does.
    public static Node[] Build()
    {
        var start = new Node("Trelk Start Point") { Tag = Tags.TrelkStartPoint, Position = new Vector3(0, 0.5f, 0) };
        var trelk = TrelkTemplate.Build();
        trelk.Position = start.Position;
        var groundEnd = Grounds.StartEndPoint();
        var deathPlane = Grounds.DeathPlane();
        // The cave comes before the control, which takes its CaveCreator from this node.
        var cave = CaveTemplates.Generator(groundEnd, deathPlane);
        // The camera's isInCave and the menu screens hold this object, and the camera reads
        // Game_Type from it at each call, so a change of mode needs no rebuilding.
        var control = new GameControl { groundCreator = Generator(groundEnd, deathPlane), caveCreator = cave.Get<CaveCreator>() };
        return
        [
            PlayerState.DailyTracker(),
            Grounds.Start(),
            groundEnd,
            deathPlane,
            start,
            trelk,
            CameraRigTemplate.Build(trelk, isInCave: () => control.Game_Type == GameType.TRELK_BIRD, hudBand: HudBand),
            new Node("Ground Creator", control.groundCreator, new BonusCreator()),
            cave,
            .. Screens(control),
            new Node("Game Control", control, new GameTest(), TrelkTemplate.StartControl()),
        ];
    }

    /// <summary>
    /// Gives null while there is no HUD instance, so the camera rig must accept a missing band.
    /// </summary>
    private static float? HudBand() => PanelHUD.InstanceOrNull?.TopCover();

    private static GroundCreator Generator(Node groundEnd, Node deathPlane)
    {
        // A null Ground becomes -1, meaning that no test ground is selected; any other value
        // passes on as its number.
        var settings = Settings.Get<WorldSettings>();
        return new GroundCreator
        {
            creators = AreaTemplates.All,
            groundEndPoint = groundEnd,
            deathPlane = deathPlane,
            selectedTestGroundIndex = (int?)settings.Ground ?? -1,
            isCreateAll = settings.CreateAll,
            isDisableEye = settings.DisableEye,
        };
    }

    private static Node[] Screens(GameControl control) =>
    [
        .. HudLayout.Build(out var shade),
        PauseLayout.Build(),
        .. EndLayout.Build(shade),
        PromoLayout.Build(),
        ShareLayouts.Screenshot(),

        .. StartMenuScreen.Build(control),
        StartDialogs.RateUs(),
        StartDialogs.InternetRequest(),
        StartDialogs.SpecialOffers(),
        StartDialogs.Offers(),
        HelpScreens.Build(),

        .. SettingsScreen.Build(),
        GiftScreen.Build(),
    ];
}
