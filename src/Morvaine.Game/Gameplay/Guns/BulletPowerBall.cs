namespace Morvaine.Game;

/// <summary>A heavy bullet that wrecks what it meets and jolts the camera. No mode fires it.</summary>
public sealed class BulletPowerBall : BulletBase
{
    public required Clip clip { get; init; }

    protected override void OnCollision(Collision collision)
    {
        collision.Node.FindBelow<IDeath>()?.Death(DeathType.BULLET_POWER_BALL, 0);
        collision.Node.FindBelow<IDestructable>()?.Destruct();
        ImpactEffect.Spawn(Node.Position).Destroy(0.2f);
        if (Camera.IsOnScreen(Node.Position))
        {
            TrelkSounds.Instance.PlaySound(clip, 1, 1);
            CameraShake.Instance.CreateShake(0.1f, 0.1f, true);
        }

        Node.Destroy();
    }
}
