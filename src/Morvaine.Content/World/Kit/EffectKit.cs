namespace Morvaine.Content;

/// <summary>
/// The emitters that effects are put together from: <c>new Node("Hit", EffectKit.Shards(Palette.Ink))</c>.
/// Each bursts when it is enabled and is over within a second. A cone opens around its node's up.
/// </summary>
public static class EffectKit
{
    /// <summary>Tumbling pieces of something that broke.</summary>
    public static Particles Shards(Colour colour, int count = 14, float speed = 8, float size = 0.24f, float cone = 360) =>
        Burst(count, new ParticleStyle
        {
            Life = (0.5f, 0.95f),
            Size = (size * 0.45f, size),
            EndScale = 0.3f,
            Colour = colour,
            Speed = (speed * 0.3f, speed),
            Direction = Cone(cone),
            Gravity = 14,
            Drag = 1.5f,
            Spin = (-420, 420),
        });

    /// <summary>Bright streaks.</summary>
    public static Particles Sparks(Colour colour, int count = 12, float speed = 12, float cone = 360) =>
        Burst(count, new ParticleStyle
        {
            Shape = ParticleShape.Spark,
            Life = (0.2f, 0.5f),
            Size = (0.25f, 0.55f),
            EndScale = 0.3f,
            Colour = Colour.Mix(colour, Colour.White, 0.45f),
            EndColour = colour.WithAlpha(0.4f),
            Speed = (speed * 0.4f, speed),
            Direction = Cone(cone),
            Gravity = 6,
            Drag = 4,
        });

    /// <summary>Dust or smoke that swells and rises.</summary>
    public static Particles Puff(Colour colour, int count = 8, float speed = 3, float size = 0.5f, float cone = 170) =>
        Burst(count, new ParticleStyle
        {
            Shape = ParticleShape.Glow,
            Life = (0.4f, 0.8f),
            Size = (size, size * 2.2f),
            EndScale = 1.9f,
            Colour = colour.WithAlpha(colour.A * 0.55f),
            EndColour = colour.WithAlpha(0),
            Speed = (speed * 0.3f, speed),
            Direction = Cone(cone),
            Gravity = -1.2f,
            Drag = 4,
        });

    /// <summary>Drops that are thrown up and fall back.</summary>
    public static Particles Drops(Colour colour, int count = 16, float speed = 8, float cone = 70) =>
        Burst(count, new ParticleStyle
        {
            Shape = ParticleShape.Disc,
            Life = (0.45f, 0.8f),
            Size = (0.08f, 0.22f),
            EndScale = 0.6f,
            Colour = colour,
            Speed = (speed * 0.4f, speed),
            Direction = Cone(cone),
            Gravity = 22,
        });

    /// <summary>A moment of light, <paramref name="size"/> across.</summary>
    public static Particles Flash(Colour colour, float size = 3) =>
        Burst(1, new ParticleStyle { Shape = ParticleShape.Glow, Life = 0.28f, Size = size, EndScale = 1.3f, Colour = colour });

    /// <summary>A ring that grows to <paramref name="size"/> across.</summary>
    public static Particles Wave(Colour colour, float size = 4, float life = 0.45f) =>
        Burst(1, new ParticleStyle { Shape = ParticleShape.Ring, Life = life, Size = size / 8, EndScale = 8, Colour = colour });

    private static Spread Cone(float degrees) => (90 - (degrees / 2), 90 + (degrees / 2));

    private static Particles Burst(int count, ParticleStyle style) => new(style) { Burst = count, Order = DrawOrder.Effect };
}
