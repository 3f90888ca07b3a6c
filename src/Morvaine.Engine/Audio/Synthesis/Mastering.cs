/*
 * Finishes a clip's samples in place. Synth.Finish calls FadeEnd first, for clips that are not
 * seamless, then MatchLevel, so the level is measured on the faded samples. LoudestMoment supplies
 * that measure, and one gain serves all channels, which keeps the stereo balance.
 */
namespace Morvaine.Engine;

/// <summary>The last touches that every clip gets.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.9f;
    private const float MomentSeconds = 0.1f;
    private const float FadeSeconds = 0.03f;

    // The ear, and a laptop's speakers, make little of what lies below this.
    private const float BassHertz = 120;

    public static void FadeEnd(float[] samples, int sampleRate)
    {
        // At most a quarter of the clip, so that a short one is not all fade. The last sample is
        // multiplied by 0.
        var count = Math.Min((int)(FadeSeconds * sampleRate), samples.Length / 4);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    /// <summary>Brings the loudest moment to <paramref name="decibels"/>, or as near as the peaks allow.</summary>
    public static void MatchLevel(float[][] channels, int sampleRate, float decibels)
    {
        var (level, peak) = (0f, 0f);
        foreach (var channel in channels)
        {
            level = Math.Max(level, LoudestMoment(channel, sampleRate));
            foreach (var sample in channel)
                peak = Math.Max(peak, Math.Abs(sample));
        }

        if (level == 0)
            return;
        // At −18 decibels the target is 0.126: a level of 0.05 asks for a gain of 2.52, but a peak
        // of 0.5 allows only 1.8.
        var gain = Math.Min(MathF.Pow(10, decibels / 20) / level, HighestPeak / peak);
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        }
    }

    private static float LoudestMoment(float[] samples, int sampleRate)
    {
        var (bassPace, pace) = (MathF.Tau * BassHertz / sampleRate, 1 / (MomentSeconds * sampleRate));
        float bass = 0, power = 0, most = 0;
        foreach (var sample in samples)
        {
            // Bass trails the sample as a low-pass; power averages the square of what remains.
            bass += (sample - bass) * bassPace;
            power += (((sample - bass) * (sample - bass)) - power) * pace;
            most = Math.Max(most, power);
        }

        return MathF.Sqrt(most);
    }
}
