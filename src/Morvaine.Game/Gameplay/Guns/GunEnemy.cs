/*
 * Spawns each bullet slightly below the gun's node and sends it along x with bodyCollider ignored;
 * any direction but RIGHT fires left, and turning does nothing.
 */
namespace Morvaine.Game;

/// <summary>The patrol enemy's gun, which fires sideways.</summary>
public sealed class GunEnemy : Gun
{
    private static readonly Vector3 Muzzle = new(0, -0.05f, 0);

    public override void Shot(Directions direction) =>
        BulletTemplate?.Spawn<Bullet>(Node.Position + Muzzle)
            .Shot(direction == Directions.RIGHT ? Vector3.UnitX : -Vector3.UnitX, bodyCollider, GameConstants.BULLET_SPEED_ENEMY);

    public override void Turn(Directions direction)
    {
    }
}
