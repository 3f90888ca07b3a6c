namespace Morvaine.Content;

public static class DeathCoulumnTemplate
{
    private const float ShaftShare = 0.64f;
    private const float ShaftHeight = 60;

    public static Node Build()
    {
        var (shaft, head, target) = Parts();
        var column = new DeathCoulumn { body = shaft, stakeGenerator = head, targetPoint = target, HitEffect = Dust };
        return new Node("Death Coulumn", column, Audio(), shaft, head.Node, target);
    }

    public static Node BuildForRace()
    {
        var (shaft, head, target) = Parts();
        var column = new MPDeathCoulumn { body = shaft, stakeGenerator = head, targetPoint = target, HitEffect = Dust };
        return new Node("Death Coulumn MP", new NetworkedObject(), column, Audio(), shaft, head.Node, target);
    }

    public static Node Dust() =>
        new(
            "Slam",
            EffectKit.Puff(Palette.FogLight, count: 12, speed: 4),
            EffectKit.Shards(Palette.Ink, count: 8, speed: 7, size: 0.16f, cone: 140));

    private static (Node Shaft, StakeGenerator Head, Node Target) Parts()
    {
        // Only the unit below the origin has to stretch; the rest of the picture carries the shaft out of sight.
        var shaft = new Node("Body", WorldArt.Block(ShaftShare, ShaftHeight, y: (ShaftHeight / 2) - 1))
        {
            LocalPosition = new Vector3(0, SpikeTemplates.HeadThickness + 0.9f, 0),
        };

        // The solid rides on the head, so that it moves rather than changes shape in every frame of a blow.
        var solid = new Solid
        {
            Size = new Vector3(0.75f, ShaftHeight, 1),
            Centre = new Vector3(0, -SpikeTemplates.HeadThickness - (ShaftHeight / 2), 0),
        };
        var head = SpikeTemplates.Head(180, new Node("Shaft", solid) { Tag = Tags.GroundCheckFree, Layer = Layers.Ground });
        return (shaft, head.Get<StakeGenerator>(), new Node("Target Point"));
    }

    private static SoundSource Audio() => new() { Clip = Sounds.ColumnSlam, Falloff = Sounds.Hazard };
}
