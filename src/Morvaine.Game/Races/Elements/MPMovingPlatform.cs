/*
 * Holds the platform at each phase's end until its PhaseBarrier has enough votes.
 */
namespace Multiplayer;

public sealed class MPMovingPlatform : MovingPlatform
{
    private PhaseBarrier barrier = null!;

    protected override void OnCreated() => barrier = new PhaseBarrier(this, RaceCalls.MC);

    protected override IEnumerator<Wait> EndPhase() => barrier.Pass();
}
