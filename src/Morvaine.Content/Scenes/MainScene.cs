namespace Morvaine.Content;

/// <summary>The scene of the start menu and the three single-player modes.</summary>
public static class MainScene
{
    // The run controller comes last, so that everything it calls on has started by the time it does.
    public static Node[] Build()
    {
        var trelk = new Node("Trelk", new Trelk());
        var groundEnd = Grounds.StartEndPoint();
        var deathPlane = Grounds.DeathPlane();
        var control = new GameControl { GroundCreator = Generator(groundEnd, deathPlane), CaveCreator = new CaveCreator() };
        return
        [
            PlayerState.DailyTracker(),
            Grounds.Start(),
            groundEnd,
            deathPlane,
            new Node("Trelk Start Point") { Tag = Tags.TrelkStartPoint, Position = new Vector3(0, 0.5f, 0) },
            trelk,
            new Node("Camera", new Camera(), Backdrop.Build()) { Position = new Vector3(0, 2, -10) },
            new Node("Ground Creator", control.GroundCreator, new BonusCreator()),
            new Node("Cave Creator", control.CaveCreator),
            .. Screens(),
            new Node("Game Control", control, new GameTest(), new StartControl()),
        ];
    }

    private static GroundCreator Generator(Node groundEnd, Node deathPlane)
    {
        var settings = Settings.Get<WorldSettings>();
        return new GroundCreator
        {
            Creators = AreaTemplates.All,
            GroundEndPoint = groundEnd,
            DeathPlane = deathPlane,
            selectedTestGroundIndex = (int?)settings.Ground ?? -1,
            isCreateAll = settings.CreateAll,
            isDisableEye = settings.DisableEye,
        };
    }

    private static Node[] Screens() =>
    [
        new Node("Buttons", new PanelButtons(), new PanelBoosterGame()),

        new Node("Distance", new PanelDistance()),

        new Node("Cross Promo", new PanelCrossPromo()),

        new Node("Start Menu", new PanelStartMenu()),
        new Node("Rate Us", new PanelRateUs()),
        new Node("Internet Request", new PanelInternetRequest()),
        new Node("Help", new PanelHelpScreen()),

        new Node("Special Offers", new PanelSpecialOffers()),

        new Node("Settings", new PanelSettings()),

        new Node("Popups", new PanelPopups()),
    ];
}
