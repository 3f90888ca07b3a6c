/*
 * Holds the box throw at each phase's end through a PhaseBarrier using RaceCalls.DC.
 */
namespace Multiplayer;

public sealed class MPBoxThrow : BoxThrow
{
    private PhaseBarrier barrier = null!;

    protected override void OnCreated() => barrier = new PhaseBarrier(this, RaceCalls.DC);

    protected override IEnumerator<Wait> EndPhase() => barrier.Pass();
}
