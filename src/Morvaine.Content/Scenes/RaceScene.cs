namespace Morvaine.Content;

/// <summary>The scene of the lobby, the room and one race.</summary>
public static class RaceScene
{
    /// <summary>The network id of the track builder, through which the start is agreed.</summary>
    private const int TrackBuilderId = 1;

    /// <summary>Far enough that the first eye cannot shoot at cubes that are still waiting for the countdown.</summary>
    private const float StartEnd = 24;

    // The race controller comes last, so that everything it calls on has started by the time it does.
    public static Node[] Build()
    {
        var dummy = RaceCubeTemplate.Dummy();
        dummy.Position = new Vector3(0, 0.5f, 0);
        var builder = new MPGroundCreator
        {
            creators = AreaTemplates.All,
            FinishTemplate = FinishTemplate.Build,
            groundEndPoint = Grounds.StartEndPoint(StartEnd),
            deathPlane = Grounds.DeathPlane(),
            testCreateThingCount = Settings.Get<WorldSettings>().RaceEyeAreas,
        };
        return
        [
            Grounds.Start(StartEnd),
            builder.groundEndPoint,
            builder.deathPlane,
            dummy,
            CameraRigTemplate.Build(dummy),
            new Node("Ground Creator", new NetworkedObject { Id = TrackBuilderId }, builder, new AreaRPC()),
            .. RaceScreens.Build(),
            new Node("Network Manager", new NetworkManager()),
            new Node(
                "Multiplayer Control",
                new MultiplayerControl { groundCreator = builder, trelkMPDummy = dummy },
                new MPStartControl { Cube = RaceCubeTemplate.Build, SoundBank = SoundBankTemplate.Build },
                new GameRPC()),
        ];
    }
}
