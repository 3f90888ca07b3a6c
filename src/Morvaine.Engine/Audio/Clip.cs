namespace Morvaine.Engine;

/// <summary>
/// A sound, given as a recipe for the <see cref="Synth"/>. Making a clip costs nothing: its samples are worked out once,
/// when something is about to hear them. Games can share one.
/// </summary>
public sealed class Clip
{
    private readonly Lazy<float[][]> channels;
    private int isOrdered;

    public Clip(string name, float duration, Action<Synth> recipe)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Name = name;
        Duration = duration;
        channels = new Lazy<float[][]>(() => Synthesise(recipe));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Duration { get; }

    /// <summary>The level that the clip's loudest moment is brought to, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -18;

    /// <summary>Made to loop: whatever rings past the end is heard at the beginning.</summary>
    public bool IsSeamless { get; init; }

    public bool IsStereo { get; init; }

    public int SampleRate { get; init; } = Mixer.SampleRate;

    /// <summary>The samples have been worked out.</summary>
    public bool IsReady => channels.IsValueCreated;

    /// <summary>Works the samples out on the calling thread if need be.</summary>
    public ReadOnlySpan<float> Left => channels.Value[0];

    /// <summary>The same as <see cref="Left"/>, unless the clip is stereo.</summary>
    public ReadOnlySpan<float> Right => channels.Value[^1];

    public override string ToString() => Name;

    internal void Prepare() => _ = channels.Value;

    internal void PrepareInBackground()
    {
        if (Interlocked.Exchange(ref isOrdered, 1) == 0)
            _ = Task.Run(Prepare);
    }

    private float[][] Synthesise(Action<Synth> recipe)
    {
        var synth = new Synth(this);
        try
        {
            recipe(synth);
        }
        catch (Exception exception)
        {
            // This may be the sound thread, which must go on.
            Log.Exception(exception);
        }

        return synth.Finish();
    }
}
