namespace Morvaine.Content;

public static class SpikeTemplates
{
    /// <summary>From the tips of a head's spikes to the far side of its plate.</summary>
    public const float HeadThickness = WorldArt.SpikeHeight + PlateThickness;

    private const float PlateThickness = 0.5f;
    private const float KillHalfWidth = 0.19f;
    private const float KillHeight = 0.5f;

    // Inside the picture on every side, so that a near miss is a miss.
    private static readonly Outline KillOutline = Tooth(KillHalfWidth);

    // So slim that the cube can cross the widest head in the shortest rest, which is 0.6 s.
    private static readonly Outline HeadKillOutline = Tooth(0.06f);

    private static readonly Fill Glare = Fill.Vertical(Palette.Red.WithAlpha(0), Palette.Red.WithAlpha(0.45f));

    /// <summary>A strip that stands on its origin.</summary>
    public static Node Strip()
    {
        var (bed, audio) = (Bed(), Audio());
        var strip = new StakeGenerator { StakeTemplate = Spike, gorundBody = bed, audio = audio, audioClips = Clips() };
        return new Node("Stake", strip, audio, bed);
    }

    public static Node RaceStrip()
    {
        var (bed, audio) = (Bed(), Audio());
        var strip = new MPStakeGenerator { StakeTemplate = Spike, gorundBody = bed, audio = audio, audioClips = Clips() };
        return new Node("Stake MP", new NetworkedObject(), strip, audio, bed);
    }

    /// <summary>
    /// The head of a piston: a plate with spikes that point up, or down at an angle of 180. Its origin is at their tips, so
    /// that it stops on what it strikes. <paramref name="onPlate"/> is stretched to the plate's width.
    /// </summary>
    public static Node Head(float angle, params ReadOnlySpan<Entity> onPlate)
    {
        var plate = new Node("Plate", WorldArt.Block(1, PlateThickness, y: (PlateThickness / 2) - HeadThickness)).With(onPlate);
        var strip = new StakeGenerator { StakeTemplate = SunkSpike, gorundBody = plate };
        return new Node("Head", strip, plate, WorldArt.WarningLamp(y: -HeadThickness - 0.3f)) { LocalAngle = angle };
    }

    private static Outline Tooth(float halfWidth) => Outline.Polygon(new(-halfWidth, 0), new(halfWidth, 0), new(0, KillHeight));

    private static Node Spike() => Spike(0, KillOutline);

    private static Node SunkSpike() => Spike(-WorldArt.SpikeHeight, HeadKillOutline);

    private static Node Spike(float foot, Outline kill) =>
        new(
            "Stake Part",
            new Volume { Outline = kill, Centre = new(0, foot, 0) },
            new DeathTouch(),
            WorldArt.Spike(y: foot))
        {
            Layer = Layers.CubeTrigger,
        };

    // A red seam in the ground and its glare, which warn of the spikes also while they are in.
    private static Node Bed() => new(
        "Bed",
        new Sprite(Figure.Box(new Rect(-0.5f, 0, 1, 0.6f)), Glare) { Order = DrawOrder.Light },
        new Sprite(Figure.Box(1, 0.06f), Palette.Red.WithAlpha(0.8f)) { Offset = new(0, -0.08f), Order = DrawOrder.Hazard });

    private static SoundSource Audio() => new() { Falloff = Sounds.Nearby };

    private static Clip[] Clips() => [Sounds.SpikesOut, Sounds.SpikesIn];
}
