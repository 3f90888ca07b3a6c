/*
 * Builds a mud pit between two banks: a sunken floor, an unseen floor far below, and a mud node
 * that carries the kill volume, sound, bubbles and painted surface. Build makes these parts first,
 * then gives the same instances to the creator and to the area's node, so the creator works on
 * what is in the tree. Heights hang together through the constants, and the mud's node lies below
 * the surface it shows.
 */
namespace Morvaine.Content;

public static class MudArea
{
    // Low enough for the platforms, which are level with the banks, to hover clear of it.
    private const float SurfaceDepth = 0.5f;
    private const float FloorDepth = 3;

    // The kill volume is a unit high around the mud's node, and begins this far under the surface.
    private const float Grace = 0.1f;
    /// <summary>
    /// How far the visible surface lies above the mud's node: half of the unit-high volume plus the
    /// grace, 0.6. The surface, the bubbles and the node's own position all use it, so they move
    /// together when the grace changes.
    /// </summary>
    private const float SurfaceHeight = 0.5f + Grace;

    private static readonly Colour Froth = Colour.Hex(0xD468BE);

    private static readonly Fill Depths = Fill.Vertical(
        (0, Palette.Violet), (0.4f, Colour.Mix(Palette.Violet, Palette.Ink, 0.6f)), (1, Palette.Ink));

    private static readonly Fill Haze = Fill.Vertical(Palette.Violet.WithAlpha(0), Palette.Violet.WithAlpha(0.4f));

    private static readonly ParticleStyle Bubbles = new()
    {
        Shape = ParticleShape.Disc,
        Life = (0.9f, 1.7f),
        Size = (0.12f, 0.3f),
        EndScale = 0.5f,
        Colour = Palette.Violet,
        Speed = (0.6f, 1.5f),
        Direction = (75, 105),
    };

    public static Node Build()
    {
        var (bank, floor, farBank) = (Grounds.Piece("In", 0), Grounds.Piece("Center", 1, -FloorDepth), Grounds.Piece("Out", 2));
        // Stands at a height of -20, far under the mud's floor at -3, and is on the ground layer
        // although it is never drawn.
        var unseenFloor = new Node("Invisible Safe Area", Grounds.Footing()) { Layer = Layers.Ground, Position = new(0, -20, 0) };
        var mud = Mud();
        var creator = new DarkMudCreator
        {
            groundCoreIn = bank,
            groundCoreCenter = floor,
            groundCoreOut = farBank,
            groundInvisibleSafeArea = unseenFloor,
            darkMud = mud.Get<DarkMud>(),
            OneTouchPlatformTemplate = PlatformTemplates.OneTouch,
            MovingPlatformTemplate = PlatformTemplates.Moving,
            MPMovingPlatformTemplate = PlatformTemplates.MovingForRace,
            GroundSafeAreaTemplate = Grounds.SafeFloor,
            CubePointTemplate = CubePointTemplate.Build,
        };
        return new Node("Dark Mud Area", creator, bank, floor, farBank, unseenFloor, mud);
    }

    private static Node Mud()
    {
        // Heights here count from the mud's surface. The haze rises 0.9 above it, and the deep
        // band starts at 0.5 - 3 = -2.5 and is 2.5 high, so it ends exactly at the surface and
        // reaches down to the floor.
        var surface = new Node(
            "Surface",
            Band(0, 0.9f, Haze),
            Band(SurfaceDepth - FloorDepth, FloorDepth - SurfaceDepth, Depths),
            new Sprite(Figure.Box(1, 0.05f), Froth) { Order = DrawOrder.BehindGround })
        {
            LocalPosition = new Vector3(0, SurfaceHeight, 0),
        };
        return new Node(
            "Dark Mud",
            new DarkMud { Surface = surface },
            new Volume(),
            new DeathTouch(),
            new SoundSource { Clip = Sounds.MudLoop, Loops = true, Falloff = Sounds.Nearby },
            new Particles(Bubbles) { IsWarm = true, Offset = new Vector2(0, SurfaceHeight), Order = DrawOrder.BehindGround },
            surface)
        {
            // The node sits at -0.5 - 0.6 = -1.1, so its volume spans -1.6 to -0.6, while the
            // surface, 0.6 higher, shows at -0.5. A cube must therefore sink 0.1 into the mud
            // before it touches the volume.
            Layer = Layers.CubeTrigger,
            LocalPosition = new Vector3(0, -SurfaceDepth - SurfaceHeight, 0),
        };
    }

    private static Sprite Band(float bottom, float height, Fill fill) =>
        new(Figure.Box(new Rect(-0.5f, bottom, 1, height)), fill) { Order = DrawOrder.BehindGround };
}
