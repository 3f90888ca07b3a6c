namespace Morvaine.Content;

public static class CaveTrapTemplate
{
    private const float JawShare = 0.75f;
    private const float JawReach = 60;
    private const float GlareLength = 2.6f;

    // A jaw is a unit long when open, and ends inside its head's plate.
    private const float JawPivot = 1 + SpikeTemplates.HeadThickness - 0.25f;

    // A trap may stand flush with its area's edge, where a ray could find the neighbour's floor.
    private const float ProbeInset = 0.05f;

    // In units of the gate's scale: no roof is so high that the cube can fly over the gate, and on to an unbuilt end.
    private const float GateHeight = 6;

    private static readonly Fill Glare = Fill.Vertical(Palette.Red.WithAlpha(0), Palette.Red.WithAlpha(0.34f));

    public static Node Build()
    {
        var (top, bottom) = (Head(180), Head(0));
        var gate = new Node("Gate", new CaveTrapLock(), new Volume { Size = new Vector3(1, GateHeight, 1) })
        {
            Layer = Layers.CubeTrigger,
            Active = false,
        };
        var trap = new CaveTrap
        {
            HitEffect = Clash,
            trapTop = Jaw("Trap Top", JawPivot, -0.5f),
            trapBottom = Jaw("Trap Bottom", -JawPivot, 0.5f),
            fillEmptyArea = Jaw("Fill Empty Area", 0, 0.5f),
            stakeGeneratorTop = top.Get<StakeGenerator>(),
            stakeGeneratorBottom = bottom.Get<StakeGenerator>(),
            controlPointL = new Node("Control Point L") { LocalPosition = Vector3.UnitX * ProbeInset },
            controlPointR = new Node("Control Point R") { LocalPosition = Vector3.UnitX * -ProbeInset },
            caveTrapLock = gate.Get<CaveTrapLock>(),
            layerGround = LayerSet.Of(Layers.Ground),
        };
        return new Node("Cave Trap", trap, new SoundSource { Clip = Sounds.CaveTrapClose, Falloff = Sounds.Hazard })
            .With(trap.trapTop, trap.trapBottom, trap.fillEmptyArea, top, bottom, trap.controlPointL, trap.controlPointR, gate);
    }

    private static Node Jaw(string name, float pivot, float centre) =>
        new(name, WorldArt.Block(JawShare, 1, y: centre)) { LocalPosition = Vector3.UnitY * pivot };

    // The solid is not on the ground's layer, so that neither the trap nor a roof takes it for the cave. The glare tells a
    // trap from a strip of spikes before it closes.
    private static Node Head(float angle)
    {
        var solid = new Solid
        {
            Size = new Vector3(JawShare, JawReach, 1),
            Centre = new Vector3(0, -SpikeTemplates.HeadThickness - (JawReach / 2), 0),
        };
        return SpikeTemplates.Head(
            angle,
            new Sprite(Figure.Box(new Rect(-0.5f, -WorldArt.SpikeHeight, 1, GlareLength)), Glare) { Order = DrawOrder.Light },
            new Node("Shaft", solid) { Tag = Tags.GroundCheckFree });
    }

    private static Node Clash() =>
        new(
            "Clash",
            EffectKit.Puff(Palette.FogLight, count: 10, speed: 5, cone: 360),
            EffectKit.Sparks(Palette.Red, count: 14, speed: 14));
}
