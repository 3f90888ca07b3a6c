namespace Morvaine.Engine;

/// <summary>A band of noise around a frequency.</summary>
public sealed record Noise(float Hertz, float Length) : Strand(Hertz, Length)
{
    /// <summary>1 is a broad rush; 10 is nearly a whistle.</summary>
    public float Focus { get; init; } = 1;

    internal override void Oscillate(Span<float> samples, int sampleRate, Random random)
    {
        var (centre, slide, damping) = ((double)Hertz / sampleRate, SlideOver(samples.Length), 1.0 / Focus);
        double bandState = 0, lowState = 0, smooth = 0;
        for (var i = 0; i < samples.Length; i++, centre *= slide)
        {
            // A state-variable filter in the form that stays stable while its frequency moves.
            var g = Math.Tan(Math.PI * Math.Min(centre, 0.45));
            var band = (bandState + (g * ((random.NextDouble() * 2) - 1 - lowState))) / (1 + (g * (g + damping)));
            bandState = (2 * band) - bandState;
            lowState += 2 * g * band;

            // The smoothing takes the hiss off the top; the root makes wide and narrow bands equally strong.
            smooth += (band - smooth) * Math.Min(1, 4 * g);
            samples[i] = (float)(smooth * Math.Sqrt(damping / g));
        }
    }
}
