namespace Morvaine.Engine;

/// <summary>The blank tape on which a clip's recipe lays its strands. The same recipe always gives the same samples.</summary>
public sealed class Synth
{
    private readonly Clip clip;
    private readonly float[][] channels;
    private float[] scratch = [];

    internal Synth(Clip clip)
    {
        this.clip = clip;
        var length = Math.Max(1, SamplesIn(clip.Duration));
        channels = clip.IsStereo ? [new float[length], new float[length]] : [new float[length]];
        Random = new Random(clip.Name.Aggregate(0, (seed, letter) => unchecked((seed * 31) + letter)));
    }

    /// <summary>Seeded by the clip's name.</summary>
    public Random Random { get; }

    /// <summary>The frequency of the note that lies <paramref name="semitones"/> above <paramref name="hertz"/>.</summary>
    public static float Above(float hertz, float semitones) => hertz * MathF.Pow(2, semitones / 12);

    public float Between(float low, float high) => low + ((high - low) * Random.NextSingle());

    public Synth Add(params ReadOnlySpan<Strand> strands)
    {
        foreach (var strand in strands)
            Lay(strand);
        return this;
    }

    /// <summary>Puts what has been laid so far in a room that rings for <paramref name="seconds"/>.</summary>
    public Synth Room(float seconds, float level)
    {
        var tail = clip.IsSeamless ? SamplesIn(seconds * 1.5f) : 0;
        for (var side = 0; side < channels.Length; side++)
        {
            // Each ear gets a room of a slightly different size, which is what makes it sound wide.
            var wet = Reverb.Answer(channels[side], tail, clip.SampleRate, seconds, size: 1 + (0.13f * side));
            MixInto(channels[side], wet, 0, level);
        }

        return this;
    }

    internal float[][] Finish()
    {
        if (!clip.IsSeamless)
        {
            foreach (var channel in channels)
                Mastering.FadeEnd(channel, clip.SampleRate);
        }

        Mastering.MatchLevel(channels, clip.SampleRate, clip.Loudness);
        return channels;
    }

    private int SamplesIn(float seconds) => (int)Math.Round((double)seconds * clip.SampleRate);

    private void Lay(Strand strand)
    {
        var length = Math.Max(1, SamplesIn(strand.Length));
        if (scratch.Length < length)
            scratch = new float[length];
        var samples = scratch.AsSpan(0, length);
        strand.Oscillate(samples, clip.SampleRate, Random);
        strand.Shape(samples, clip.SampleRate);
        for (var side = 0; side < channels.Length; side++)
        {
            var share = clip.IsStereo ? MathF.Sqrt(1 + (side == 0 ? -strand.Pan : strand.Pan)) : 1;
            MixInto(channels[side], samples, SamplesIn(strand.At), strand.Level * share);
        }
    }

    private void MixInto(float[] channel, ReadOnlySpan<float> samples, int start, float level)
    {
        var count = clip.IsSeamless ? samples.Length : Math.Min(samples.Length, channel.Length - start);
        var at = ((start % channel.Length) + channel.Length) % channel.Length;
        for (var i = 0; i < count; i++, at = at + 1 == channel.Length ? 0 : at + 1)
            channel[at] += samples[i] * level;
    }
}
