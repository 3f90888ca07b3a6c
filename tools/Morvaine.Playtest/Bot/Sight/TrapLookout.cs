/*
 * Reports a cave trap as three stacked dangers: solid jaws above and below, and a gap between them
 * that is deadly by rhythm. Watch must run before Describe to widen the gap.
 */
namespace Morvaine.Playtest;

/// <summary>A jaw trap is flown through while it is open.</summary>
internal sealed class TrapLookout(CaveTrap trap) : Lookout
{
    private readonly Rhythm rhythm = new();
    private readonly Area teeth = Area.OfSpikes(trap.stakeGeneratorTop);
    private float top = trap.targetPoint.Y;
    private float bottom = trap.targetPoint.Y;

    // Its jaws reach from the roof and from the ground.
    public override bool Shows(Area view) => (teeth with { Bottom = bottom - Sky, Top = top + Sky }).Within(view) is not null;

    public override void Watch()
    {
        var upperJaw = trap.stakeGeneratorTop.Node.Position.Y;
        top = Math.Max(top, upperJaw);
        bottom = Math.Min(bottom, trap.stakeGeneratorBottom.Node.Position.Y);
        // The highest position seen counts as open. With top at 5, a jaw at 4.98 is closing and
        // one at 4.995 is still open, so rounding starts no beat.
        rhythm.Watch(upperJaw < top - 0.01f);
    }

    public override void Describe(Forecast forecast)
    {
        forecast.Dangers.Add(new Danger(teeth with { Bottom = top, Top = top + Sky }));
        forecast.Dangers.Add(new Danger(teeth with { Bottom = bottom, Top = top }, rhythm));
        forecast.Dangers.Add(new Danger(teeth with { Bottom = bottom - Sky, Top = bottom }));
    }
}
