/*
 * Builds a pool between two banks, over a floor sunk by the pool's depth. The water node starts at
 * that floor and carries the Water component, its volume, the painted cube and the bubbles. The
 * creator gets the Water component from the pool, so the pool must be built before it.
 */
namespace Morvaine.Content;

public static class WaterArea
{
    private const float Depth = 3;

    private static readonly Colour Shallows = Colour.Hex(0x3C8FAE);
    private static readonly Colour Foam = Colour.Hex(0xB9E6EE);

    private static readonly Fill Depths = Fill.Vertical((0, Shallows), (0.6f, Colour.Hex(0x1B4F69)), (1, Colour.Hex(0x102E40)));

    private static readonly ParticleStyle Bubbles = new()
    {
        Shape = ParticleShape.Ring,
        Life = (0.8f, 1.4f),
        Size = (0.08f, 0.2f),
        Colour = Foam.WithAlpha(0.7f),
        FadeIn = 0.3f,
        Speed = (0.2f, 0.5f),
        Direction = (80, 100),
    };

    public static Node Build()
    {
        // Only the centre piece is lowered, by the same depth as the pool's node, so the water's
        // base rests on the floor.
        var (bank, floor, farBank) = (Grounds.Piece("In", 0), Grounds.Piece("Center", 1, -Depth), Grounds.Piece("Out", 2));
        var pool = Pool();
        var creator = new WaterCreator
        {
            groundCoreIn = bank,
            groundCoreCenter = floor,
            groundCoreOut = farBank,
            water = pool.Get<Water>(),
            BlockTemplate = Grounds.Piece,
            OneTouchPlatformTemplate = PlatformTemplates.OneTouch,
            MovingPlatformTemplate = PlatformTemplates.Moving,
        };
        return new Node("Water Area", creator, bank, floor, farBank, pool);
    }

    private static Node Pool()
    {
        // One unit wide around the node but standing on it, from 0 to 1, so stretching it in
        // height moves the top and leaves the base on the floor.
        var block = Figure.Box(new Rect(-0.5f, 0, 1, 1));
        // The same block is painted twice: the gradient behind the ground, and a tint of 16
        // percent in the water's order, through which whatever is drawn between them is seen. The
        // bubbles come one step after the gradient, which would otherwise cover them.
        var water = new Water
        {
            SplashEffect = Splash,
            waterCube = new Node(
                "Water Cube",
                new Sprite(block, Depths) { Order = DrawOrder.BehindGround },
                new Sprite(block, Shallows.WithAlpha(0.16f)) { Order = DrawOrder.Water },
                new Sprite(Figure.Box(new Rect(-0.5f, 0.98f, 1, 0.02f)), Foam) { Order = DrawOrder.Water }),
            boxColliderWater = new Volume(),
            psUnderwaterEffect = new Particles(Bubbles) { Rate = 14, IsWarm = true, Order = DrawOrder.BehindGround + 1 },
            clip = Sounds.Splash,
        };
        // The volume, cube and bubbles are taken from the component's fields, so what it controls
        // is what the node holds.
        return new Node("Water", water, water.boxColliderWater, water.waterCube, water.psUnderwaterEffect)
        {
            Layer = Layers.Water,
            LocalPosition = new Vector3(0, -Depth, 0),
        };
    }

    private static Node Splash() => new("Splash", EffectKit.Drops(Foam, count: 22, speed: 10), EffectKit.Puff(Foam, count: 5));
}
