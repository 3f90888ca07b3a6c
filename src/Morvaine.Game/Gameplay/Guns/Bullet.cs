namespace Morvaine.Game;

public sealed class Bullet : Component
{
    public void Shot(Vector3 dir, Shape? ignoreCollider, float bulletSpeed)
    {
    }
}
