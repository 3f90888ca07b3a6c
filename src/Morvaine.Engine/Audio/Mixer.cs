namespace Morvaine.Engine;

/// <summary>Turns what the game plays into samples, for one thread to pull. While none does, no sample is worked out.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Of more voices than this, only the loudest are heard.</summary>
    public const int MostVoices = 24;

    private readonly Lock gate = new();
    private readonly List<Voice> published = [];
    private readonly List<(Voice Voice, float Gain)> mixing = [];
    private readonly Limiter limiter = new();

    internal Mixer()
    {
    }

    /// <summary>A clip began, heard or not. Raised on the main thread.</summary>
    public event Action<Clip>? Played;

    /// <summary>
    /// For rendering to a file: wait for a clip's samples. A device cannot wait, and joins such a clip when it is ready.
    /// </summary>
    public bool WaitsForClips { get; set; }

    /// <summary>The voices that the last frame left to be mixed.</summary>
    public int VoiceCount => published.Count;

    internal bool IsPulled { get; private set; }

    /// <summary>Fills <paramref name="output"/> with the next samples, left and right by turns, all within −1 to 1.</summary>
    public void Render(Span<float> output)
    {
        IsPulled = true;
        output.Clear();
        Gather();
        for (var i = 0; i < mixing.Count; i++)
            mixing[i].Voice.Playhead.Mix(mixing[i].Voice, output, isHeard: i < MostVoices);
        limiter.Process(output);
    }

    internal void Announce(Clip clip) => Played?.Invoke(clip);

    internal void Publish(List<Voice> voices)
    {
        lock (gate)
        {
            published.Clear();
            published.AddRange(voices);
        }
    }

    /// <summary>Lists the voices that can be mixed now, the loudest first.</summary>
    private void Gather()
    {
        mixing.Clear();
        lock (gate)
        {
            foreach (var voice in published)
            {
                if (!voice.Playhead.HasEnded && IsAtHand(voice.Clip))
                    Rank(voice);
            }
        }
    }

    // Equals keep their order, so that two voices at the cap do not take turns.
    private void Rank(Voice voice)
    {
        var gain = voice.LeftGain + voice.RightGain;
        var place = mixing.Count;
        while (place > 0 && mixing[place - 1].Gain < gain)
            place--;
        mixing.Insert(place, (voice, gain));
    }

    private bool IsAtHand(Clip clip)
    {
        if (clip.IsReady || WaitsForClips)
            return true;
        clip.PrepareInBackground();
        return false;
    }
}
