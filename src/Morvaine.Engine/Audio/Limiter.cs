namespace Morvaine.Engine;

/// <summary>Keeps a stereo stream under <see cref="Ceiling"/>. It runs 3 ms late, to turn a peak down before it comes.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const int LookAhead = 128;
    private const float Attack = 6f / LookAhead;
    private const float Release = 1 / (0.15f * Mixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int next;
    private int holdLeft;
    private float wanted = 1;
    private float gain = 1;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += Mixer.Channels)
        {
            Follow(Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1])));
            var due = delayed[next] * gain;
            delayed[next] = new Vector2(samples[i], samples[i + 1]);
            next = (next + 1) % LookAhead;
            samples[i] = Math.Clamp(due.X, -Ceiling, Ceiling);
            samples[i + 1] = Math.Clamp(due.Y, -Ceiling, Ceiling);
        }
    }

    private void Follow(float peak)
    {
        // Aims a little low, since the gain only ever nears what is wanted.
        const float Aim = Ceiling * 0.95f;
        if (peak * wanted > Aim)
            (wanted, holdLeft) = (Aim / peak, LookAhead * 8);
        else if (holdLeft > 0)
            holdLeft--;
        else
            wanted += (1 - wanted) * Release;
        gain += (wanted - gain) * Attack;
    }
}
