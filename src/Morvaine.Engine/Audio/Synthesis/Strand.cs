namespace Morvaine.Engine;

/// <summary>One strand of a synthesised sound. It rises from silence and returns to it. Times are in seconds.</summary>
public abstract record Strand(float Hertz, float Length)
{
    public float At { get; init; }

    public float Level { get; init; } = 1;

    /// <summary>The frequency that the strand has slid to by its end.</summary>
    public float? To { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>How it dies away after the attack: 0 is a slow, even swell down; 5 is a pluck; 10 a tick.</summary>
    public float Decay { get; init; } = 4;

    /// <summary>Beats a second of a flutter in volume; 0 for none.</summary>
    public float Flutter { get; init; }

    /// <summary>−1 is left and 1 is right, in a stereo clip.</summary>
    public float Pan { get; init; }

    /// <summary>Writes the raw wave, before the envelope.</summary>
    internal abstract void Oscillate(Span<float> samples, int sampleRate, Random random);

    internal void Shape(Span<float> samples, int sampleRate)
    {
        var rise = Math.Clamp((int)(Attack * sampleRate), 1, samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease((float)i / rise);

        var fall = samples.Length - rise;
        var (left, keep) = (1.0, Math.Exp(-Decay / Math.Max(fall, 1.0)));
        for (var i = 0; i < fall; i++, left *= keep)
            samples[rise + i] *= (float)left * Ease(1 - ((float)i / fall));

        for (var i = 0; Flutter > 0 && i < samples.Length; i++)
            samples[i] *= 0.6f + (0.4f * MathF.Cos(MathF.Tau * Flutter * i / sampleRate));
    }

    /// <summary>What the frequency is multiplied by from one sample to the next.</summary>
    private protected double SlideOver(int sampleCount) => Math.Pow((To ?? Hertz) / Hertz, 1.0 / sampleCount);

    private static float Ease(float t) => t * t * (3 - (2 * t));
}
