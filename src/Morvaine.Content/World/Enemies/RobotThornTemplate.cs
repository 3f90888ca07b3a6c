namespace Morvaine.Content;

/// <summary>The thorn robot: a wheel of red-tipped thorns, half sunk into the ground, that throws sparks as it charges.</summary>
public static class RobotThornTemplate
{
    private const int Thorns = 9;
    private const float HubRadius = 0.36f;
    private const float ThornScale = 0.56f;

    /// <summary>The wheel's centre is this far above the ground.</summary>
    private const float Axle = 0.25f;

    public static Node Build() => Build(new RobotThorn(EnemyEffects.Electric));

    public static Node BuildForRace() => Build(new MPRobotThorn(EnemyEffects.Electric)).With(new NetworkedObject());

    private static Node Build(RobotThornBase robot)
    {
        var wheel = Wheel();
        var sparks = new Particles(EnemyEffects.Embers)
        {
            Rate = 60,
            IsEmitting = false,
            InWorldSpace = true,
            Offset = new Vector2(0, -Axle),
            Order = DrawOrder.BehindGround,
        };
        return new Node(
            "Robot Thorn",
            robot,
            new Volume { Outline = Outline.Circle, Size = new Vector3(1.05f) },
            new SoundSource { Clip = Sounds.ThornRobotLoop, Loops = true, Falloff = Sounds.Nearby },
            new ThornWheel(wheel, sparks),
            sparks,
            wheel,
            WorldArt.Halo(0.45f, Palette.Red, 0.7f),
            new Sprite(Figure.Circle(0.11f), Palette.Red) { Order = DrawOrder.Hazard })
        {
            Tag = Tags.GroundCheckFree,
            Layer = Layers.CubeTrigger,
        };
    }

    private static Node Wheel()
    {
        var wheel = new Node("Wheel", new Sprite(Figure.Circle(HubRadius), Palette.Ink));
        for (var i = 0; i < Thorns; i++)
        {
            var angle = 360f * i / Thorns;
            var foot = Maths.Rotate(Vector3.UnitY * (HubRadius - 0.04f), angle);
            wheel.Add(WorldArt.Spike(foot.X, foot.Y, angle, ThornScale));
        }

        // The thorns that are under the ground must not show their tips through it.
        foreach (var part in wheel.AllBelow<Drawable>())
            part.Order = DrawOrder.BehindGround;
        return wheel;
    }
}
