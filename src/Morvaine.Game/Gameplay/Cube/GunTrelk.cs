namespace Morvaine.Game;

/// <summary>The cube's gun. It turns with the cube; no mode fires it.</summary>
public sealed class GunTrelk : Gun
{
    private static readonly Vector3 Muzzle = new(0, -0.12f, 0);

    public override void Shot(Directions direction)
    {
        anim?.Fire("IsShot");
        var heading = direction == Directions.RIGHT ? Vector3.UnitX : -Vector3.UnitX;
        BulletTemplate?.Spawn<Bullet>(Node.Position + Muzzle).Shot(heading, bodyCollider, GameConstants.BULLET_SPEED_TRELK);
    }

    public override void Turn(Directions direction) =>
        Node.LocalScale = new Vector3(direction == Directions.RIGHT ? 1 : -1, 1, 1);
}
