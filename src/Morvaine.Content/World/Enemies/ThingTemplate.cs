/*
 * Builds the eye's node tree for the single game and for the race, which differ in the enemy and
 * cone types and in the networked object on the root. The private Build works in order of need:
 * pictures, then the cone that draws with them, then the ThingParts that carries the cone, then
 * the enemy made from those parts. ThingMood later recolours the very light, halo and iris that
 * hang in the tree. The rail is a sibling of the body, so it stays put while the body travels.
 */
namespace Morvaine.Content;

/// <summary>The eye enemy: a lamp that rides a rail, with its cone of light.</summary>
public static class ThingTemplate
{
    /// <summary>
    /// Reach adds 0.2 to this, half the height of a rail end, which puts the highest point at 0.78.
    /// </summary>
    private const float RailHeight = 0.58f;

    /// <summary>How far the rail's ends reach above the centre, the lamp below it, and the longest rail to either side.</summary>
    public static readonly Vector3 Reach = new(RailHeight + 0.2f, 0.7f, 16);

    private static readonly Vector2 Lens = new(0, -0.2f);

    /// <summary>
    /// White throughout, with only the alpha falling, so that the colour ThingMood sets supplies
    /// the hue. The mesh stretches the fill over twice the cone's range, so the stop at 0.25 lies a
    /// quarter of the range out and the last one at its very end.
    /// </summary>
    private static readonly Fill ConeLight = Fill.Radial(
        new Vector2(0.5f),
        0.5f,
        (0, Colour.White.WithAlpha(0.92f)),
        (0.25f, Colour.White.WithAlpha(0.66f)),
        (0.6f, Colour.White.WithAlpha(0.36f)),
        (1, Colour.White.WithAlpha(0.1f))).Baked(320, isSmoothed: false);

    public static Node Build() => Build(parts => new Thing(parts), parts => new ThingFOW(parts));

    public static Node BuildForRace() =>
        Build(parts => new MPThing(parts), parts => new MPThingFOW(parts)).With(new NetworkedObject());

    private static Node Build(Func<ThingParts, ThingCore> makeThing, Func<ThingFOWParts, ThingFOWBase> makeCone)
    {
        var light = new Mesh { Fill = ConeLight, FillSize = 2 * ThingFOWCore.range, Order = DrawOrder.Light };
        var edges = new Line(0.02f, Palette.Text) { IsPairs = true, Order = DrawOrder.Effect };
        var centre = new Node("FOW Center", light, edges);
        var halo = new Glow(1.25f, Palette.Amber) { Offset = Lens, Order = DrawOrder.Hazard };
        var iris = Iris(Palette.Amber);
        var head = new Node("Box", Casing(), halo, iris, Pupil(), centre);

        var zone = new Volume();
        var ground = LayerSet.Of(Layers.Ground);
        var cone = makeCone(new ThingFOWParts(head, centre, zone, ground, ground.With(Layers.Cube), light, edges));
        var trigger = new Node("Camera Trigger", zone, new ThingCameraTrigger { thingFOW = cone }) { Layer = Layers.CameraZone };
        var hum = new SoundSource { Clip = Sounds.EyeHum, Loops = true, Falloff = Sounds.Hazard };
        var body = new Node("Body", hum, head, trigger);
        // Both points start on the origin. ThingRail reads their x once, when it starts, so they
        // have to be moved apart before then.
        var (right, left) = (new Node("Point R"), new Node("Point L"));
        // The bullet, controller and wreck go in as methods, so none of these nodes exists until
        // the method is called.
        var parts = new ThingParts(
            ThingBulletTemplate.Build, Controller, Wreck, body, head, right, left, LayerSet.Of(Layers.EyeRail), cone);
        var thing = makeThing(parts);

        var alarm = new SoundSource { Clip = Sounds.EyeAlert };
        var mood = new ThingMood(thing, light, halo, iris, alarm);
        return new Node("Thing", thing, cone, mood, body, right, left, Rail(parts), new Node("Alarm", alarm));
    }

    /// <summary>
    /// Nothing is fitted here; ThingRail does that on start. With the points at x = 4 and x = -2 a
    /// chase reaches 3 to each side, so the ends go to 4.5 and -3.5, and the unit bar is moved to
    /// -3.5 and scaled to 8.
    /// </summary>
    private static Node Rail(ThingParts parts)
    {
        var bar = new Node("Bar", WorldArt.Rail());
        var (right, left) = (new Node("End", WorldArt.RailEnd()), new Node("End", WorldArt.RailEnd()));
        // The arm hangs from the rail down to 0.12 below the enemy's centre. The casing's top is
        // at 0.44, so the head can sink by 0.56 before a gap shows.
        var carriage = new Node("Carriage", WorldArt.Block(0.56f, 0.34f, corner: 0.04f), WorldArt.Block(0.22f, 0.7f, y: -0.35f));
        return new Node("Rail", new ThingRail(parts, bar, right, left, carriage), bar, right, left, carriage)
        {
            LocalPosition = new Vector3(0, RailHeight, 0),
        };
    }

    private static Sprite Casing() => WorldArt.Block(1.06f, 0.88f, corner: 0.22f);

    private static Sprite Iris(Colour colour) => new(Figure.Circle(0.23f), colour) { Offset = Lens, Order = DrawOrder.Hazard };

    private static Sprite Pupil() => new(Figure.Circle(0.1f), Palette.Ink) { Offset = Lens * 1.25f, Order = DrawOrder.Hazard };

    private static Node Controller() => new("Thing Position Controller", new Volume()) { Layer = Layers.EyeRail };

    /// <summary>
    /// Has the casing and lens of the living eye, so that it can take its place unnoticed, but with
    /// a dull iris and no halo or pupil. On the debris layer it meets only the ground.
    /// </summary>
    private static Node Wreck() =>
        new(
            "Thing Death",
            new ThingDeath { DeathEffect = EnemyEffects.EyeBurst },
            new Body { IsKinematic = true, Drag = 1 },
            new Solid { Size = new Vector3(1, 0.88f, 1) },
            Casing(),
            Iris(Palette.Track),
            new Particles(EnemyEffects.Smoke) { Rate = 22, Duration = 1.2f, InWorldSpace = true, Order = DrawOrder.BehindGround })
        {
            Layer = Layers.Debris,
        };
}
