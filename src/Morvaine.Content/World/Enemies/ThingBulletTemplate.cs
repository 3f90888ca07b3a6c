/*
 * Puts together a new bullet node at each call of Build, which ThingTemplate hands to its enemy
 * uncalled, as a factory; the bullets share only the tail's style.
 */
namespace Morvaine.Content;

/// <summary>The eye's bullet: a red ember with a tail.</summary>
public static class ThingBulletTemplate
{
    /// <summary>
    /// At 180 discs a second that live 0.13 s each, about 23 trail the bullet at once.
    /// </summary>
    private static readonly ParticleStyle Tail = new()
    {
        Shape = ParticleShape.Disc,
        Life = 0.13f,
        Size = 0.3f,
        EndScale = 0.1f,
        Colour = Palette.Red,
    };

    public static Node Build() =>
        new(
            "Bullet Thing",
            new BulletThing { ImpactEffect = EnemyEffects.BulletImpact, clipBulletThingImpact = Sounds.EyeBulletImpact },
            new Body { HasGravity = false, Mass = 0.01f },
            new Solid { Outline = Outline.Circle, Size = new Vector3(0.28f) },
            new SoundSource { Clip = Sounds.EyeBulletFlight, Falloff = Sounds.Hazard },
            new Particles(Tail) { Rate = 180, InWorldSpace = true, Order = DrawOrder.Hazard },
            WorldArt.Halo(0.8f, Palette.Red, 0.9f),
            new Sprite(Figure.Circle(0.21f), Palette.Ink) { Order = DrawOrder.Hazard },
            new Sprite(Figure.Circle(0.13f), Palette.Red) { Order = DrawOrder.Hazard })
        {
            // LayerTable pairs this layer with the cube, ground, water and default layers but not
            // with itself, so bullets do not hit each other.
            Layer = Layers.Projectile,
        };
}
