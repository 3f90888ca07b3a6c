namespace Morvaine.Engine;

/// <summary>The sound thread's place in a voice. Its gains glide, so that no change of volume clicks.</summary>
internal sealed class Playhead
{
    private const float QuickGlide = 1 / (0.005f * Mixer.SampleRate);
    private const float SlowGlide = 1 / (0.4f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private bool hasBegun;
    private double cursor;
    private Vector2 gain;
    private float presence = 1;

    public bool HasEnded { get; private set; }

    /// <summary>Adds the voice's next stretch to <paramref name="output"/>. An unheard voice fades out and keeps time.</summary>
    public void Mix(Voice voice, Span<float> output, bool isHeard)
    {
        var target = isHeard ? new Vector2(voice.LeftGain, voice.RightGain) : Vector2.Zero;
        if (!hasBegun)
            Begin(voice, target);

        var length = voice.Clip.Left.Length;
        var stride = (double)voice.Pitch * voice.Clip.SampleRate / Mixer.SampleRate;
        if (target == Vector2.Zero && gain.X + gain.Y < Inaudible)
            cursor += stride * (output.Length / Mixer.Channels);
        else
            Sound(voice, output, target, stride);

        if (voice.Loops)
            cursor %= length;
        HasEnded = cursor >= length;
    }

    // A cubic through four samples: a straight line between two would add a hiss to every pitched clip.
    private static float Read(ReadOnlySpan<float> samples, int index, float t, bool loops)
    {
        var (a, b) = (At(samples, index - 1, loops), samples[index]);
        var (c, d) = (At(samples, index + 1, loops), At(samples, index + 2, loops));
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    private static float At(ReadOnlySpan<float> samples, int index, bool loops) =>
        (uint)index < samples.Length ? samples[index] : loops ? samples[(index + samples.Length) % samples.Length] : 0;

    private void Begin(Voice voice, Vector2 target)
    {
        hasBegun = true;
        gain = target;
        var isLate = voice.Elapsed / voice.Pitch > Voice.Slack;
        if (isLate)
            cursor = voice.Elapsed * voice.Clip.SampleRate;

        // A loop, or a clip joined halfway, does not start from silence by itself.
        if (isLate || voice.Loops)
            presence = 0;
    }

    private void Sound(Voice voice, Span<float> output, Vector2 target, double stride)
    {
        var left = voice.Clip.Left;
        var right = voice.Clip.Right;
        var (loops, isStereo) = (voice.Loops, voice.Clip.IsStereo);
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels, cursor += stride)
        {
            if (cursor >= left.Length)
            {
                if (!loops)
                    return;
                cursor %= left.Length;
            }

            gain += (target - gain) * QuickGlide;
            presence = Math.Min(1, presence + SlowGlide);
            var index = (int)cursor;
            var between = (float)(cursor - index);
            var sample = Read(left, index, between, loops);
            output[i] += sample * gain.X * presence;
            output[i + 1] += (isStereo ? Read(right, index, between, loops) : sample) * gain.Y * presence;
        }
    }
}
