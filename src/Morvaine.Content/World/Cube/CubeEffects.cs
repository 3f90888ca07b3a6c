/*
 * Makes the particles and bursts that go with the cube. The first three factories return bare
 * emitters that keep running at a rate, for the caller to put on a node and switch; the others
 * return whole nodes for a single event. The styles are shared, but each call makes new particles,
 * so two cubes do not recolour each other's trail.
 */
namespace Morvaine.Content;

public static class CubeEffects
{
    /// <summary>
    /// White, so that the colour set on the Particles decides the hue, and only the alpha of 0.75
    /// is fixed here.
    /// </summary>
    private static readonly ParticleStyle TrailStyle = new()
    {
        Life = (0.38f, 0.48f),
        Size = (0.2f, 0.27f),
        EndScale = 0.3f,
        Colour = Colour.White.WithAlpha(0.75f),
        Speed = (0, 0.3f),
    };

    private static readonly ParticleStyle AfterimageStyle = new()
    {
        Life = 0.16f,
        Size = 0.72f,
        EndScale = 0.6f,
        Colour = Palette.FogLight.WithAlpha(0.3f),
    };

    /// <summary>
    /// Angles run anticlockwise from the right, so 180 sends the streaks back, behind a cube that
    /// looks right.
    /// </summary>
    private static readonly ParticleStyle StreakStyle = new()
    {
        Shape = ParticleShape.Spark,
        Life = (0.15f, 0.3f),
        Size = (0.4f, 0.8f),
        Colour = Palette.Amber,
        Speed = (2, 4),
        Direction = 180,
    };

    /// <summary>Small squares left in the air, in whatever colour the cube has.</summary>
    public static Particles Trail() =>
        new(TrailStyle) { Rate = 30, InWorldSpace = true, Colour = Colour.Black, Order = DrawOrder.BehindGround };

    /// <summary>
    /// Rate times life gives about seven afterimages at once (45 × 0.16). They stay where they were
    /// left, because they live in world space.
    /// </summary>
    public static Particles SlowMo() => new(AfterimageStyle) { Rate = 45, InWorldSpace = true, Order = DrawOrder.BehindGround };

    public static Particles SpeedUp() =>
        new(StreakStyle) { Rate = 30, Area = Vector2.One, InWorldSpace = true, Order = DrawOrder.BehindGround };

    public static Node Create() =>
        new(
            "Create Effect",
            EffectKit.Flash(Palette.Text, 4),
            EffectKit.Wave(Palette.Text, 4.5f, life: 0.6f),
            EffectKit.Sparks(Palette.FogLight, count: 16, speed: 9));

    /// <summary>
    /// Black is the colour that the cube's face and rim are built with.
    /// </summary>
    public static Node Death() => Death(Colour.Black);

    public static Node Death(Colour body)
    {
        var shards = EffectKit.Shards(body, count: 30, speed: 11, size: 0.4f);
        // The pieces start spread over most of the one-unit body, so that it seems to break up
        // rather than burst from a point.
        shards.Area = new Vector2(0.8f);
        return new Node(
            "Death Effect",
            EffectKit.Flash(Palette.Red, 4.5f),
            EffectKit.Wave(Palette.Red, 5),
            shards,
            EffectKit.Sparks(Palette.Red));
    }

    public static Node Invisible() =>
        new(
            "Invisible Effect",
            EffectKit.Wave(Palette.Text, 3.6f),
            EffectKit.Puff(Palette.Text, count: 14, speed: 7, size: 0.36f, cone: 360));
}
