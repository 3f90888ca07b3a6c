/*
 * Opens the blade on a shot and restarts a countdown that closes it, so repeated shots hold it
 * open. SetOpen changes the collider, isActive and the animation flag together, which keeps them
 * in step.
 */
namespace Morvaine.Game;

/// <summary>A blade that stays open until two seconds after it was last asked for.</summary>
public sealed class GunKnife : Gun
{
    public const string IsOpen = "IsOpen";

    private const float OpenSeconds = 2;

    private bool isActive;
    private Routine? closing;

    public required Shape colliderKnife { get; init; }

    public override void Shot(Directions direction)
    {
        if (!isActive)
            SetOpen(true);
        // The old countdown must stop first, or it would shut the blade early: shots at 0 and 1.5
        // seconds close it at 3.5.
        closing?.Stop();
        closing = After(OpenSeconds, AnimationEnd);
    }

    public void AnimationEnd() => SetOpen(false);

    public override void Turn(Directions direction)
    {
        var isRight = direction == Directions.RIGHT;
        Node.LocalAngle = isRight ? 0 : 180;
        Node.LocalPosition = new Vector3(isRight ? -0.186f : 0.186f, -0.1f, -0.25f);
    }

    private void SetOpen(bool isOpen)
    {
        colliderKnife.Enabled = isActive = isOpen;
        anim?.SetFlag(IsOpen, isOpen);
    }
}
