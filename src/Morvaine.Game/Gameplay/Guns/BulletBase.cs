namespace Morvaine.Game;

/// <summary>What the guns' bullets share: they fly straight, past their shooter, for ten seconds at most.</summary>
public abstract class BulletBase : Component
{
    private const float Lifetime = 10;

    public required Template ImpactEffect { get; init; }

    public Vector3 velocity { get; private set; }

    protected Body rb => Node.Get<Body>();

    public void Shot(Vector3 dir, Shape? ignoreCollider, float bulletSpeed)
    {
        if (ignoreCollider is not null)
            Node.Get<Shape>().Ignore(ignoreCollider);
        velocity = dir * bulletSpeed;
        Launch();
    }

    protected virtual void Launch() => rb.Velocity = velocity;

    protected override void OnStarted() => Node.Destroy(Lifetime);
}
