/*
 * Keeps builder methods in an indexed list and writes out the plain and the flat areas itself,
 * while mud, water and wall gun come from their own classes. The list holds the methods and not
 * their results, so an area is built only when its entry is called. A builder joins ground to a
 * creator component and hands it further templates, again as methods, so that the creator can make
 * obstacles and bonuses itself. A new entry must stand at the index of its ground type.
 */
namespace Morvaine.Content;

/// <summary>The areas that the generators lay end to end.</summary>
public static class AreaTemplates
{
    /// <summary>In the order of <see cref="GroundType"/>.</summary>
    public static IReadOnlyList<Template> All { get; } =
        [Empty, MudArea.Build, Spikes, BoxThrowers, Columns, ThornRobot, WaterArea.Build, WallGunArea.Build];

    private static Node Empty()
    {
        // Looked up in each call and not kept in a static field, so the laser chance and both
        // bonus switches are those that hold when this piece is built.
        var settings = Settings.Get<WorldSettings>();
        return Grounds.Piece("Ground Empty", 0).With(
            new GroundEmptyCreator
            {
                PlatformTemplate = Grounds.Piece,
                ThingTemplate = ThingTemplate.Build,
                MPThingTemplate = ThingTemplate.BuildForRace,
                LaserHeadTemplate = LaserHeadTemplate.Build,
                BonusInvisibleTemplate = BonusTemplates.Invisible,
                BonusSpeedUpTemplate = BonusTemplates.SpeedUp,
                laserHeadCreatePossibility = settings.LaserHeadChance,
                IsCreateBonusInvisible = settings.BonusInvisible,
                IsCreateBonusSpeedUp = settings.BonusSpeedUp,
            },
            // A whole unit in, so that a cube re-created here lands on solid ground.
            new Node("Safe Area", new LastSafeArea())
            {
                Tag = Tags.GroundSafeArea,
                Layer = Layers.CubeTrigger,
                LocalPosition = Vector3.UnitX,
            });
    }

    /// <summary>
    /// The creator receives an ordinary strip and a race strip side by side; nothing is chosen
    /// between them here.
    /// </summary>
    private static Node Spikes() => Flat("Stake Area", ground => new StakeAreaCreator
    {
        groundCore = ground,
        StakeTemplate = SpikeTemplates.Strip,
        MPStakeTemplate = SpikeTemplates.RaceStrip,
        GroundSafeAreaTemplate = Grounds.SafeFloor,
        CaveTrapTemplate = CaveTrapTemplate.Build,
        CubePointTemplate = CubePointTemplate.Build,
    });

    private static Node BoxThrowers() => Flat("Box Throw Area", ground => new BoxThrowAreaCreator
    {
        groundCore = ground,
        BoxThrowTemplate = BoxThrowTemplate.Build,
        MPBoxThrowTemplate = BoxThrowTemplate.BuildForRace,
    });

    private static Node Columns() => Flat("Death Coulumn Area", ground => new DeathCoulumnAreaCreator
    {
        groundCore = ground,
        DeathCoulumnTemplate = DeathCoulumnTemplate.Build,
        MPDeathCoulumnTemplate = DeathCoulumnTemplate.BuildForRace,
    });

    // The trigger hangs under the ground piece, and is stretched with it to the area's length.
    private static Node ThornRobot() => Flat("Robot Thorn Area", ground => new RobotThornAreaCreator
    {
        groundCore = ground.With(new Node("Trigger", new Volume(), new RobotThornTrigger())
        {
            Tag = Tags.GroundCheckFree,
            Layer = Layers.FootTrigger,
            LocalPosition = new Vector3(0.5f, 0, 0),
        }),
        RobotThornTemplate = RobotThornTemplate.Build,
        MPRobotThornTemplate = RobotThornTemplate.BuildForRace,
    });

    /// <summary>
    /// Takes a function and not a finished creator, because the creator needs the ground piece,
    /// which must exist first. That same piece then becomes a child of the new node, so groundCore
    /// refers to the ground in the tree; a second piece made inside the function would be left
    /// outside it.
    /// </summary>
    private static Node Flat(string name, Func<Node, Creator> creator)
    {
        var ground = Grounds.Piece();
        return new Node(name, creator(ground), ground);
    }
}
