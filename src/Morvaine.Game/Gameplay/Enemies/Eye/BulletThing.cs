/*
 * Carries one shot from its launch to its first collision or the end of its lifetime. Shot sets
 * the velocity, the start begins the sound and the countdown, and a collision passes death or an
 * explosion to what was hit, shows the impact and destroys the node.
 */
namespace Morvaine.Game;

/// <summary>The eye enemy's bullet.</summary>
public sealed class BulletThing : Component
{
    private const float Lifetime = 5;

    private bool hasHit;

    public required Template ImpactEffect { get; init; }

    public required Clip clipBulletThingImpact { get; init; }

    public Vector3 velocity { get; private set; }

    /// <summary>
    /// The property keeps the launch velocity; later changes to the body's own velocity do not show
    /// in it.
    /// </summary>
    public void Shot(Vector3 dir, float bulletSpeed) => Node.Get<Body>().Velocity = velocity = dir * bulletSpeed;

    protected override void OnStarted()
    {
        EnemyActs.Hum(Node);
        Node.Destroy(Lifetime);
    }

    protected override void OnCollision(Collision collision)
    {
        // One step can bring two collisions, as in a corner, and a slow frame several steps.
        if (hasHit)
            return;
        hasHit = true;
        // Either lookup may find nothing, and a node that has both gets both calls.
        collision.Node.FindBelow<IDeath>()?.Death(DeathType.THING, 0);
        collision.Node.FindBelow<IExplodable>()?.Explode();

        var effect = ImpactEffect.Spawn(Node.Position);
        // A normal whose angle is 90 leaves the effect unrotated.
        effect.Angle = Maths.AngleOf(collision.Normal) - 90;
        effect.Destroy(1);
        TrelkSounds.Instance.PlaySound3D(Node.Position, clipBulletThingImpact, 1, 1);
        Node.Destroy();
    }
}
