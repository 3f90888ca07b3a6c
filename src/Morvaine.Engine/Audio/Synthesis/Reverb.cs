/*
 * Computes a room's echoes into a new buffer and leaves the dry input as it was. AddEcho runs once
 * per echo delay and sums into the buffer; Diffuse then reworks that sum in place, one stage after
 * another. Size stretches all the delays alike.
 */
namespace Morvaine.Engine;

/// <summary>A dark room: damped echoes side by side, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;

    private static ReadOnlySpan<float> EchoSeconds => [0.0297f, 0.0371f, 0.0411f, 0.0479f, 0.0563f, 0.0677f];

    private static ReadOnlySpan<float> SmearSeconds => [0.0126f, 0.0051f, 0.0017f];

    /// <summary>The room's answer to <paramref name="dry"/>, with <paramref name="tail"/> more samples to ring out.</summary>
    public static float[] Answer(float[] dry, int tail, int sampleRate, float seconds, float size)
    {
        var wet = new float[dry.Length + tail];
        // Feedback falls to a thousandth over the ringing time, damping aside: 0.0297 s in a 1 s
        // room keeps 0.81 each round.
        foreach (var delay in EchoSeconds)
            AddEcho(dry, wet, (int)(delay * size * sampleRate), MathF.Pow(0.001f, delay * size / seconds));
        foreach (var delay in SmearSeconds)
            Diffuse(wet, (int)(delay * size * sampleRate));
        return wet;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        // Echoes with stronger feedback ring longer, so they get a smaller share.
        var (damped, share) = (0f, MathF.Sqrt((1 - (feedback * feedback)) / EchoSeconds.Length));
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped += (line[at] - damped) * (1 - Damping);
            wet[i] += damped * share;
            line[at] = (i < dry.Length ? dry[i] : 0) + (damped * feedback);
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            // The slot is read before it is overwritten, which makes the delay. A lone 1 comes out
            // as −0.6, then 0.64, then 0.384.
            var fed = samples[i] + (line[at] * Smear);
            samples[i] = line[at] - (fed * Smear);
            line[at] = fed;
        }
    }
}
