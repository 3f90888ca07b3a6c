namespace Morvaine.Playtest;

internal sealed class SpikeLookout(StakeGenerator strip) : Lookout
{
    private const float SpikeHeight = 0.5f;

    private readonly Rhythm? rhythm = strip.stakeType == StakeType.AUTO_HIDE ? new Rhythm() : null;
    private readonly Volume spike = strip.Node.GetBelow<DeathTouch>().Node.Get<Volume>();
    private readonly Area spikes = Area.OfSpikes(strip).Shifted(0, -strip.Node.Position.Y);

    public override void Watch() => rhythm?.Watch(spike.Enabled);

    // The strip's height is read anew, since ground-safe sinks it. Spikes that are in have no height of their own.
    public override void Describe(Forecast forecast)
    {
        var area = rhythm is null ? spikes : spikes with { Top = SpikeHeight };
        forecast.Dangers.Add(new Danger(area.Shifted(0, strip.Node.Position.Y), rhythm));
    }
}
