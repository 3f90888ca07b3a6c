/*
 * Builds the three projectiles of the guns from one recipe, Ball, which takes the behaviour, the
 * shape and the final scale. Every part is laid out for a body one unit across, and the root's
 * scale then shrinks picture and solid together. Each projectile holds Impact as a method, not as
 * a finished node.
 */
namespace Morvaine.Content;

public static class BulletTemplates
{
    private static readonly ParticleStyle Tail = new()
    {
        Shape = ParticleShape.Disc,
        Life = 0.25f,
        Size = 0.2f,
        EndScale = 0.1f,
        Colour = Palette.Red.WithAlpha(0.7f),
    };

    /// <summary>A unit across; it flies at half that size.</summary>
    public static Node Bullet() =>
        Ball("Bullet", new Bullet { ImpactEffect = Impact, clipBulletImpact = Sounds.BulletImpact }, Figure.Circle, 0.5f);

    /// <summary>
    /// Ball passes half a width, which suits a circle's radius, but a box wants full sides, hence
    /// the doubling: 0.5 gives a box 1 across.
    /// </summary>
    public static Node Cube() =>
        Ball("Bullet Cube", new BulletCube { ImpactEffect = Impact }, half => Figure.Box(2 * half, 2 * half), 0.4f);

    public static Node PowerBall() =>
        Ball("Power Ball", new BulletPowerBall { ImpactEffect = Impact, clip = Sounds.PowerBallImpact }, Figure.Circle, 0.9f);

    /// <summary>
    /// The solid is 0.8 to the picture's 1, and round even for the cube. At a scale of 0.5 that
    /// makes 0.4 inside 0.5.
    /// </summary>
    private static Node Ball(string name, BulletBase bullet, Func<float, Figure> figure, float scale) =>
        new(
            name,
            bullet,
            new Body { HasGravity = false, Mass = 0.01f },
            new Solid { Outline = Outline.Circle, Size = new Vector3(0.8f) },
            new Particles(Tail) { Rate = 40, InWorldSpace = true, Order = DrawOrder.BehindGround },
            WorldArt.Halo(1.5f, Palette.Red, 0.7f),
            new Sprite(figure(0.5f), Palette.Ink) { Order = DrawOrder.Hazard },
            new Sprite(figure(0.32f), Palette.Red) { Order = DrawOrder.Hazard })
        {
            Layer = Layers.Projectile,
            LocalScale = new Vector3(scale),
        };

    /// <summary>
    /// The sparks fan from 15 to 165 degrees around the node's up, so the node's angle decides
    /// where they fly.
    /// </summary>
    private static Node Impact() =>
        new("Bullet Impact", EffectKit.Flash(Palette.Red, 1.8f), EffectKit.Sparks(Palette.Red, count: 10, speed: 9, cone: 150));
}
