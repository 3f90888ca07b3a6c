namespace Morvaine.Game;

/// <summary>Sets off what it touches, volumes too, and outlasts a meeting with the cube. No mode fires it.</summary>
public sealed class BulletCube : BulletBase
{
    protected override void OnEnter(Shape other) => Hit(other.Node, isSpent: other.Tag != Tags.Trelk);

    protected override void OnCollision(Collision collision)
    {
        Log.Info($"{Node.Name} hit {collision.Node.Name}");
        Hit(collision.Node, isSpent: collision.Node.Find<InputControl>() is null);
    }

    private void Hit(Node target, bool isSpent)
    {
        target.FindBelow<IDeath>()?.Death(DeathType.BULLET_CUBE, 0);
        target.FindBelow<IExplodable>()?.Explode();
        ImpactEffect.Spawn(Node.Position).Destroy(0.2f);
        if (isSpent)
            Node.Destroy();
    }
}
