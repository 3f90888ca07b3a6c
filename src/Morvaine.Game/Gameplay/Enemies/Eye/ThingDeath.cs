/*
 * Plays out the end of a removed eye enemy in one routine: effect and optional sound, a brief
 * pause, a throw in a random direction, a second of flight, a shrink and the node's destruction.
 * ThingCore.Remove spawns it at the head's position and passes on whether it may be heard.
 */
namespace Morvaine.Game;

/// <summary>What is left of a removed eye enemy: its head flies off and shrinks away.</summary>
public sealed class ThingDeath : Component
{
    private const float force = 10;
    private const float ShrinkSeconds = 1;

    public required Template DeathEffect { get; init; }

    public bool IsPlaySound { get; set; } = true;

    protected override void OnStarted() => Run(Death());

    private IEnumerator<Wait> Death()
    {
        EnemyActs.Strike(DeathEffect, Node.Position, seconds: 3);
        if (IsPlaySound)
            TrelkSounds.Instance.PlaySound(TrelkSoundIndex.ELECTRIC, 0.5f, 1.4f);
        yield return Wait.Seconds(0.05f);

        var rb = Node.Get<Body>();
        rb.IsKinematic = false;
        rb.Velocity = RND.V3() * force;
        yield return Wait.Seconds(1);

        var startScale = Node.LocalScale;
        for (var elapsed = 0f; elapsed < ShrinkSeconds;)
        {
            elapsed += Clock.Delta;
            // The size left follows the time passed: after 0.25 of the 1 second, three quarters of
            // the starting scale remain.
            Node.LocalScale = Maths.Mix(startScale, Vector3.Zero, elapsed / ShrinkSeconds);
            yield return Wait.Frame;
        }

        Node.Destroy();
    }
}
