/*
 * Holds the looks of the enemies' smoke, sparks and bursts. The two styles are single shared
 * objects, which an emitter elsewhere takes with its own rate; the methods build a new node at
 * each call, so they can be handed over as factories.
 */
namespace Morvaine.Content;

public static class EnemyEffects
{
    /// <summary>
    /// Negative gravity lets the smoke rise. Embers has a positive one, which pulls its sparks
    /// back: one thrown straight up at 6 turns after 6 / 18 = 0.33, just inside the longest life of
    /// 0.35.
    /// </summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        Shape = ParticleShape.Disc,
        Life = (0.4f, 0.8f),
        Size = (0.2f, 0.45f),
        EndScale = 2,
        Colour = Palette.Ink.WithAlpha(0.4f),
        Speed = (0, 0.8f),
        Gravity = -3,
    };

    /// <summary>A steady spray of red sparks, upward.</summary>
    public static ParticleStyle Embers { get; } = new()
    {
        Shape = ParticleShape.Spark,
        Life = (0.15f, 0.35f),
        Size = (0.15f, 0.32f),
        EndScale = 0.4f,
        Colour = Colour.Mix(Palette.Red, Colour.White, 0.5f),
        EndColour = Palette.Red.WithAlpha(0.3f),
        Speed = (2, 6),
        Direction = (25, 155),
        Gravity = 18,
    };

    /// <summary>The discharge of a laser or a thorn robot.</summary>
    public static Node Electric() =>
        new("Electric Effect", EffectKit.Flash(Palette.Text, 2.5f), EffectKit.Sparks(Palette.Red, 22, 16));

    /// <summary>
    /// The sparks and shards fly in cones of 150 and 120 degrees, not all round, so this burst has
    /// a facing.
    /// </summary>
    public static Node BulletImpact() =>
        new(
            "Bullet Thing Impact",
            EffectKit.Flash(Palette.Red),
            EffectKit.Sparks(Palette.Red, cone: 150),
            EffectKit.Shards(Palette.Ink, count: 6, size: 0.18f, cone: 120));

    /// <summary>
    /// Amber, where the laser's discharge and the bullet's impact are red, and the only burst here
    /// with a wave.
    /// </summary>
    public static Node EyeBurst() =>
        new(
            "Thing Death Effect",
            EffectKit.Flash(Palette.Amber, 7),
            EffectKit.Wave(Palette.Amber, 6),
            EffectKit.Shards(Palette.Ink, count: 16, size: 0.3f),
            EffectKit.Sparks(Palette.Amber, 24, 18));

    /// <summary>White pieces, for the enemy to tint with its own colour.</summary>
    public static Node PatrolDeath() => new("Enemy Death Effect", EffectKit.Shards(Colour.White, count: 22, size: 0.3f));
}
