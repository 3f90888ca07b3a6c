/*
 * Holds the column at each phase's end through a PhaseBarrier, created after the base set-up.
 */
namespace Multiplayer;

public sealed class MPDeathCoulumn : DeathCoulumn
{
    private PhaseBarrier barrier = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        barrier = new PhaseBarrier(this, RaceCalls.MC);
    }

    protected override IEnumerator<Wait> EndPhase() => barrier.Pass();
}
