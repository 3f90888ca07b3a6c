/*
 * Builds the box thrower, a hooded pipe with a lamp, and the boxes it drops. Both variants get
 * their picture from Thrower and hand Box over as a method, so that boxes are built on demand;
 * each box in turn carries Burst for its end.
 */
namespace Morvaine.Content;

public static class BoxThrowTemplate
{
    private const float BoxSize = 0.8f;
    private const float PipeHeight = 60;

    /// <summary>
    /// The outline runs up inside the hood to 0.52, which leaves a mouth 1.12 wide for a box 0.8
    /// wide.
    /// </summary>
    private static readonly Figure Hood = Figure.Polygon(
        (-0.3f, 1.35f), (0.3f, 1.35f), (0.72f, 0.8f), (0.72f, 0.1f), (0.56f, 0.1f), (0.56f, 0.52f),
        (-0.56f, 0.52f), (-0.56f, 0.1f), (-0.72f, 0.1f), (-0.72f, 0.8f));

    public static Node Build() => Thrower("Box Throw", new BoxThrow { BoxTemplate = Box });

    public static Node BuildForRace() => Thrower("Box Throw MP", new NetworkedObject(), new MPBoxThrow { BoxTemplate = Box });

    /// <summary>
    /// The pipe runs from 1.2 to 61.2, and so starts 0.15 below the hood's top and leaves no gap.
    /// </summary>
    private static Node Thrower(string name, params ReadOnlySpan<Entity> parts) =>
        new Node(name, parts).With(
            WorldArt.Block(0.5f, PipeHeight, y: 1.2f + (PipeHeight / 2)),
            new Sprite(Hood, Palette.Ink),
            WorldArt.WarningLamp(y: 0.85f, width: 0.36f));

    /// <summary>
    /// Drawn behind the hood, which has the default order, so that a box comes into sight only as
    /// it leaves the mouth. Its volume is 0.05 smaller on each side than the picture.
    /// </summary>
    private static Node Box() =>
        new(
            "Box",
            new Body { HasGravity = false },
            new Volume { Size = new Vector3(BoxSize - 0.1f, BoxSize - 0.1f, 1) },
            new BoxYellow { BurstEffect = Burst, clip = Sounds.BoxBurst },
            new Glow(1.1f, Palette.Red.WithAlpha(0.5f)) { Order = DrawOrder.Light },
            new Sprite(Figure.Box(BoxSize, BoxSize, 0.06f), Palette.Ink) { Order = DrawOrder.BehindGround },
            new Sprite(Figure.Box(BoxSize * 0.45f, BoxSize * 0.45f, 0.04f), Palette.Red) { Order = DrawOrder.BehindGround })
        {
            Layer = Layers.Projectile,
        };

    private static Node Burst() =>
        new(
            "Box Burst",
            EffectKit.Shards(Palette.Ink, count: 10, speed: 7, cone: 130),
            EffectKit.Sparks(Palette.Red, count: 7, speed: 9, cone: 150),
            EffectKit.Flash(Palette.Red.WithAlpha(0.5f), size: 2));
}
