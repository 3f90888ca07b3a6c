namespace Morvaine.Engine;

/// <summary>A sine wave, coloured by a second one that bends its phase.</summary>
public sealed record Tone(float Hertz, float Length) : Strand(Hertz, Length)
{
    /// <summary>0 is a pure tone; 1 is reedy; 3 and more is harsh.</summary>
    public float Brightness { get; init; }

    /// <summary>The second wave's frequency, as a multiple of the first. Whole numbers sing; others clang.</summary>
    public float Overtone { get; init; } = 1;

    /// <summary>How fast the brightness fades, on the scale of <see cref="Strand.Decay"/>.</summary>
    public float Mellowing { get; init; }

    internal override void Oscillate(Span<float> samples, int sampleRate, Random random)
    {
        var (phase, stride, slide) = (0.0, Math.Tau * Hertz / sampleRate, SlideOver(samples.Length));
        var (depth, keep, overtone) = ((double)Brightness, Math.Exp(-Mellowing / samples.Length), Overtone);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Math.Sin(depth > 0 ? phase + (depth * Math.Sin(phase * overtone)) : phase);
            phase += stride;
            stride *= slide;
            depth *= keep;
        }
    }
}
