/*
 * Builds the laser head and ties its pieces together. One Line is shared by three users: LaserHead
 * holds it, the emitter node draws it, and BeamGlow reads its points for the haze. The end point,
 * with its halo, embers and looping sound, is likewise both a child and a reference in LaserHead.
 * The activator is not built here but passed as a factory.
 */
namespace Morvaine.Content;

/// <summary>The laser head: a dark drone over a red beam.</summary>
public static class LaserHeadTemplate
{
    private static readonly Figure Hull = Figure.Polygon(
        (-0.85f, 0.1f), (-0.5f, 0.34f), (0.5f, 0.34f), (0.85f, 0.1f), (0.42f, -0.24f), (0.16f, -0.3f),
        (0.11f, -0.56f), (-0.11f, -0.56f), (-0.16f, -0.3f), (-0.42f, -0.24f));

    public static Node Build()
    {
        // In world space, as BeamGlow takes the points for world positions; the emitter's own
        // offset must not be added to them.
        var beam = new Line(0.09f, Palette.Red) { InWorldSpace = true, Order = DrawOrder.Light };
        var endPoint = new Node(
            "End Point",
            WorldArt.Halo(0.9f, Palette.Red, 0.9f),
            new Particles(EnemyEffects.Embers) { Rate = 50, InWorldSpace = true, Order = DrawOrder.Effect });
        // The beam's layers are only the ground and the cube, so pick-ups and the activator, which
        // are on the cube's trigger layer, are left out.
        var head = new LaserHead
        {
            ElectricEffect = EnemyEffects.Electric,
            ActivatorTemplate = Activator,
            laserLine = beam,
            endPointEffect = endPoint,
            LayerBeam = LayerSet.Of(Layers.Ground, Layers.Cube),
        };
        return new Node(
            "Laser Head",
            head,
            new Sprite(Hull, Palette.Ink),
            WorldArt.WarningLamp(y: 0.04f),
            new Node("Emitter", new BeamGlow(beam) { Colour = Palette.Red, Order = DrawOrder.Light }, beam)
            {
                // Just inside the hull's nozzle, which reaches down to -0.56, so that no gap shows
                // above the beam.
                LocalPosition = new Vector3(0, -0.5f, 0),
            },
            endPoint.With(new SoundSource { Clip = Sounds.LaserLoop, Loops = true, Falloff = Sounds.Hazard }));
    }

    // Tall, so that no jump clears it.
    private static Node Activator() =>
        new("Activator", new Game.Activator(), new Volume { Size = new Vector3(1, 60, 1) })
        {
            Tag = Tags.GroundCheckFree,
            Layer = Layers.CubeTrigger,
        };
}
