/*
 * Builds the pictures of play as static icons on a grid of 24, once, when the class is
 * initialised, and maps a booster or a cause of death to one of them. Drawings join hand-written
 * path text with the output of Box, Circle and Star, which works because each piece opens with its
 * own M. RaceObstacles reads six of these properties, so it must stay below them: initialisers run
 * from top to bottom within a file, and it would otherwise list icons that are not yet built.
 * MudPool and ShieldOutline are constants and have no such order.
 */
namespace Morvaine.Content;

// Modes, boosters, rewards and hazards.
public static partial class Icons
{
    public static Icon Flag { get; } = Icon.Stroked("M5.5 21V4H19l-3.5 4.5L19 13H5.5");

    public static Icon Wing { get; } = Icon.Stroked("M3.5 18C5 9.5 11 5.5 21 6c-2 8.5-8 12.5-17.5 12zM3.5 18l9-5.5");

    /// <summary>
    /// The box's radius of 3 is half its width of 6, so its straight top and bottom shrink to
    /// nothing and it becomes a rounded zero between the 1 and the cross.
    /// </summary>
    public static Icon TenTimes { get; } = Icon
        .Stroked("M1.8 8.5L4 7v10M17.5 11.5l5 5.5M22.5 11.5l-5 5.5")
        .WithStroke(Box(8, 7, 6, 10, 3));

    public static Icon Shield { get; } = Icon.Stroked(ShieldOutline);

    public static Icon Hourglass { get; } = Icon.Stroked("M6 3.5h12v2L12 12l6 6.5v2H6v-2l6-6.5l-6-6.5z");

    /// <summary>
    /// The arc of radius 7 spans exactly the body's width, from 5 to 19, so the head runs into the
    /// sides without a step.
    /// </summary>
    public static Icon Ghost { get; } = Icon
        .Stroked("M5 20.5v-10a7 7 0 0 1 14 0v10L15.5 18L12 20.5L8.5 18z")
        .WithFill(Circle(9.5f, 11, 1.3f) + Circle(14.5f, 11, 1.3f));

    public static Icon Bolt { get; } = Icon.Filled("M14.5 1.5L5 13.7h5.7l-1.2 8.8L19 10.3h-5.7z");

    /// <summary>A cube point. Its faces are shades of the colour it is drawn in, which should be amber.</summary>
    public static Icon Cube { get; } = Icon
        .Filled("M12 2l9 5v10l-9 5l-9-5V7z", shade: 0.8f)
        .WithFill("M3 7l9 5v10l-9-5z", shade: 0.93f)
        .WithFill("M12 2l9 5l-9 5l-9-5z", shade: 1.08f)
        .WithStroke("M3.5 7.3L12 12l8.5-4.7M12 12v9.4", width: 0.7f, shade: 0.6f);

    /// <summary>The player's cube.</summary>
    public static Icon Runner { get; } = Icon.Filled(Box(4, 4, 16, 16, 1.5f) + Box(13.5f, 7, 3.8f, 4.2f, 0.8f));

    public static Icon Upgrade { get; } = Icon.Stroked("M6 12l6-6l6 6M6 19l6-6l6 6", width: 2.4f);

    public static Icon Distance { get; } = Icon.Stroked("M3 7v10M21 7v10M6.5 12h11M9 9.5L6.5 12L9 14.5M15 9.5l2.5 2.5l-2.5 2.5");

    /// <summary>
    /// The large-arc flag sends the curve the long way round, so the head swells to about 4 to 20
    /// above a jaw 8 wide. With that flag at 0 only a shallow bump would remain.
    /// </summary>
    public static Icon Skull { get; } = Icon
        .Stroked("M8 20.5v-3.6a8 7.3 0 1 1 8 0v3.6zM12 18v2.5")
        .WithFill(Circle(8.8f, 11.3f, 1.9f) + Circle(15.2f, 11.3f, 1.9f));

    public static Icon Eye { get; } = Icon.Stroked("M2 12c5-9 15-9 20 0c-5 9-15 9-20 0z").WithFill(Circle(12, 12, 3.2f));

    public static Icon Mud { get; } = Icon
        .Filled(MudPool)
        .WithStroke(Circle(8, 10, 2.2f) + Circle(16, 6, 2.8f), width: 1.6f)
        .WithFill(Circle(14, 12.5f, 1.2f));

    /// <summary>
    /// The platform ends at y 13 and the pool's crests reach about 16, so the two stay apart
    /// although they share one fill.
    /// </summary>
    public static Icon MovingPlatform { get; } = Icon
        .Filled(MudPool + Box(5, 10, 14, 3, 1))
        .WithStroke("M6 5h12M8 2.8L5.8 5L8 7.2M16 2.8L18.2 5L16 7.2", width: 1.6f);

    public static Icon BreakingPlatform { get; } = Icon
        .Filled(MudPool)
        .WithFill("M3 4.5l8.5 1.5l-1.5 2l.8 2.2L2.4 8.4zM21 4.5L14 6l-1.3 2l.8 2.2l8.1-1.8zM11 12l2-.3l.3 2l-2 .3z");

    public static Icon Spikes { get; } = Icon
        .Filled("M2.5 20L5.7 7l3.1 13L12 7l3.2 13l3.1-13l3.2 13z")
        .WithStroke("M2.5 20.5h19");

    /// <summary>
    /// Stands on the same bases as Spikes but is 8 high instead of 13, which leaves room above for
    /// one arrow up and one down.
    /// </summary>
    public static Icon HidingSpikes { get; } = Icon
        .Filled("M2.5 20l3.2-8l3.1 8l3.2-8l3.2 8l3.1-8l3.2 8z")
        .WithStroke("M2.5 20.5h19")
        .WithStroke("M8 9V3M5.8 5L8 2.8L10.2 5M16 3v6M13.8 7L16 9.2L18.2 7", width: 1.6f);

    public static Icon RoofSpikes { get; } = Icon
        .Filled("M2.5 4l3.2 13L8.8 4L12 17l3.2-13l3.1 13l3.2-13z")
        .WithStroke("M2.5 3.5h19");

    public static Icon BoxThrower { get; } = Icon
        .Stroked("M13 2.8l6.5 2.4l-2.4 6.5l-6.5-2.4z")
        .WithStroke("M6.5 14.5l1.3-3M11 14.8l.6-1.6", width: 1.6f)
        .WithFill("M4.5 17.5h9l2 4h-13z");

    /// <summary>
    /// Below the shaft, eight steps of 2 lead from x 20 back to 4 and cut four teeth. Their tips
    /// stop at y 17, clear of the ground line at 20.5.
    /// </summary>
    public static Icon Column { get; } = Icon
        .Filled("M8.5 2h7v7.5H20V13l-2 4l-2-4l-2 4l-2-4l-2 4l-2-4l-2 4l-2-4V9.5h4.5z")
        .WithStroke("M2.5 20.5h19");

    /// <summary>
    /// The star and both circles run clockwise in one path, so the circles show as rings only under
    /// an even-odd fill; a nonzero fill would swallow them.
    /// </summary>
    public static Icon ThornRobot { get; } = Icon
        .Filled(Star(12, 12, 11, points: 10, waist: 0.62f) + Circle(12, 12, 3.8f) + Circle(12, 12, 1.6f));

    public static Icon Bullet { get; } = Icon
        .Filled("M10 8h5c3 0 5.5 2 7 4c-1.5 2-4 4-7 4h-5z")
        .WithStroke("M4.5 8.8H7M2 12h5M4.5 15.2H7", width: 1.6f);

    public static Icon CubeBullet { get; } = Icon.Filled(Box(11, 7, 10, 10, 1)).WithStroke("M5 8h3M2 12h6M5 16h3", width: 1.6f);

    public static Icon PowerBall { get; } = Icon
        .Stroked(Circle(15, 12, 6))
        .WithFill(Circle(15, 12, 2.8f))
        .WithStroke("M3.5 7.5H7M1.5 12h4M3.5 16.5H7", width: 1.6f);

    public static Icon Laser { get; } = Icon
        .Filled("M6 2.5h12V6l-3.5 3.5h-5L6 6z")
        .WithStroke("M12 9v11.5M4 20.5h16")
        .WithStroke("M8.5 17.5L6 15M15.5 17.5L18 15", width: 1.6f);

    /// <summary>
    /// The jaws mirror each other about y 12, with tips at 10.5 and 13.5, so a change to one needs
    /// the mirrored change in the other.
    /// </summary>
    public static Icon CaveTrap { get; } = Icon
        .Filled("M4.5 2h15v4L17 10.5L14.5 6L12 10.5L9.5 6L7 10.5L4.5 6z")
        .WithFill("M4.5 22h15v-4L17 13.5L14.5 18L12 13.5L9.5 18L7 13.5L4.5 18z");

    /// <summary>In the order of a race's obstacle switches.</summary>
    public static IReadOnlyList<Icon> RaceObstacles { get; } = [Eye, Mud, Spikes, BoxThrower, Column, ThornRobot];

    /// <summary>
    /// A value without a case gives Bolt and no error, so a new booster shows the bolt until it is
    /// listed here.
    /// </summary>
    public static Icon Of(BoosterTypes booster) => booster switch
    {
        BoosterTypes.GROUND_SAFE => Shield,
        BoosterTypes.SLOW_MO => Hourglass,
        BoosterTypes.INVISIBLE => Ghost,
        _ => Bolt,
    };

    /// <summary>
    /// A cause without a case gives Skull rather than an exception. Six of the icons also appear in
    /// RaceObstacles, so redrawing one changes both places.
    /// </summary>
    public static Icon Of(DeathType cause) => cause switch
    {
        DeathType.THING => Eye,
        DeathType.DARK_MUD_EMPTY => Mud,
        DeathType.DARK_MUD_PLATFORM_MOVE => MovingPlatform,
        DeathType.DARK_MUD_PLATFORM_DESTROY => BreakingPlatform,
        DeathType.STAKE_STATIC => Spikes,
        DeathType.STAKE_AUTO_HIDE => HidingSpikes,
        DeathType.BOX_THROW => BoxThrower,
        DeathType.DEATH_COULUMN => Column,
        DeathType.ROBOT_THORN => ThornRobot,
        DeathType.BULLET => Bullet,
        DeathType.BULLET_CUBE => CubeBullet,
        DeathType.BULLET_POWER_BALL => PowerBall,
        DeathType.LASER_HEAD => Laser,
        DeathType.CAVE_TRAP => CaveTrap,
        DeathType.ROOF_STAKE => RoofSpikes,
        _ => Skull,
    };
}
