/*
 * Carries a bullet from muzzle to impact. Launch either lets it grow first or calls Fly at once,
 * which gives the body its velocity and plays the gun's sound. The first collision kills a victim
 * found below the node it hit, shows a burst if the bullet is on screen, and destroys the bullet
 * whatever it met.
 */
namespace Morvaine.Game;

/// <summary>The common bullet. It grows at the muzzle, flies, and kills what it meets first.</summary>
public sealed class Bullet : BulletBase
{
    private const float GrowTime = 0.2f;

    public required Clip clipBulletImpact { get; init; }

    public bool isCreateAnimation { get; init; } = true;

    /// <summary>The gun's sound, which is played when the bullet leaves.</summary>
    public SoundSource? AudioGun { get; set; }

    /// <summary>
    /// Governs both the gun's sound and the sound of the impact.
    /// </summary>
    public bool IsPlaySound { get; set; }

    protected override void Launch()
    {
        if (isCreateAnimation)
            Run(Create());
        else
            Fly();
    }

    protected override void OnCollision(Collision collision)
    {
        collision.Node.FindBelow<IDeath>()?.Death(DeathType.BULLET, 0);
        if (Camera.IsOnScreen(Node.Position))
            Burst(collision);
        Node.Destroy();
    }

    private IEnumerator<Wait> Create()
    {
        // The velocity is set only after this wait, so a growing bullet leaves 0.2 seconds later
        // than one without the animation.
        yield return Wait.For(Motion.Grow(Node, new Vector3(0.5f), GrowTime));
        Fly();
    }

    private void Fly()
    {
        rb.Velocity = velocity;
        if (IsPlaySound)
            AudioGun?.Play();
    }

    private void Burst(Collision collision)
    {
        if (IsPlaySound)
            TrelkSounds.Instance.PlaySound3D(Node.Position, clipBulletImpact, 0.1f, 1.35f);
        var effect = ImpactEffect.Spawn(collision.Point);
        // Turns the effect's up direction along the surface normal: on level ground the normal's
        // angle is 90, which leaves the effect upright at 0.
        effect.Angle = Maths.AngleOf(collision.Normal) - 90;
        effect.Destroy(1);
    }
}
