/*
 * Looks for ground below, settles above it, and on the cube's touch applies its effect and
 * destroys itself. Subclasses supply the effect through Apply. The settling happens only once
 * SetPosition is called; collecting does not wait for it.
 */
namespace Morvaine.Game;

/// <summary>A pick-up that settles above the ground under it and is collected by touch.</summary>
public abstract class Bonus : Component
{
    private const float DeepestGround = 100;
    private const float HoverHeight = 1;

    private bool isCollected;

    public required Template PickUpEffect { get; init; }

    public required LayerSet layerGround { get; init; }

    public void SetPosition() => Run(GroundCheck());

    protected static void PlayPickUpSound() => TrelkSounds.Instance.PlaySound(TrelkSoundIndex.BONUS_INVISIBLE, 0.5f, 1);

    protected abstract void Apply(Trelk trelk);

    protected override void OnEnter(Shape other)
    {
        if (isCollected || other.Tag != Tags.Trelk || other.Node.FindAbove<Trelk>() is not { } trelk)
            return;
        // Set before the effect is applied, so a further touch cannot apply the bonus twice.
        isCollected = true;
        Apply(trelk);
        PickUpEffect.Spawn(trelk.Node.Position, trelk.Node).Destroy(1.5f);
        Node.Destroy();
    }

    private IEnumerator<Wait> GroundCheck()
    {
        var origin = Node.Position;
        RayHit? hit;
        // Tries again each frame until ground lies within reach, so the bonus may be placed before
        // its ground exists. Ground hit at height 3 puts the node at height 4.
        while ((hit = Physics.Ray(origin, -Vector3.UnitY, DeepestGround, layerGround)) is null)
            yield return Wait.Frame;
        Node.Position = hit.Value.Point + (Vector3.UnitY * HoverHeight);
    }
}
