namespace Morvaine.Playtest;

internal sealed class SpikeLookout(StakeGenerator strip) : Lookout
{
    private const float SpikeHeight = 0.5f;

    private readonly Rhythm? rhythm = strip.stakeType == StakeType.AUTO_HIDE ? new Rhythm() : null;
    private readonly Volume spike = strip.Node.GetBelow<DeathTouch>().Node.Get<Volume>();
    private readonly Area spikes = Area.OfSpikes(strip).Shifted(0, -strip.Node.Position.Y);

    public override bool Shows(Area view) => Reach().Within(view) is not null;

    public override void Watch() => rhythm?.Watch(spike.Enabled);

    public override void Describe(Forecast forecast) => forecast.Dangers.Add(new Danger(Reach(), rhythm));

    // The strip's height is read anew, since ground-safe sinks it. Spikes that are in have no height of their own.
    private Area Reach() => (rhythm is null ? spikes : spikes with { Top = SpikeHeight }).Shifted(0, strip.Node.Position.Y);
}
