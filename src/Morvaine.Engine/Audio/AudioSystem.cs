namespace Morvaine.Engine;

/// <summary>Keeps the time and the loudness of every voice on the main thread, and hands them to the mixer each frame.</summary>
internal sealed class AudioSystem
{
    private readonly List<Voice> voices = [];
    private readonly List<IEnumerable<Clip>> preloads = [];

    public Mixer Mixer { get; } = new();

    public bool IsMuted { get; set; }

    public void Begin(Voice voice)
    {
        voices.Add(voice);
        Mixer.Announce(voice.Clip);
    }

    public void Preload(IEnumerable<Clip> clips) => preloads.Add(clips);

    public void Update()
    {
        var (ear, seconds) = (Camera.MainOrNull?.Node.Position, Clock.RealDelta);
        foreach (var voice in voices)
        {
            voice.Advance(seconds);
            voice.Aim(ear, IsMuted);
        }

        voices.RemoveAll(static voice => voice.IsSpent);
        Mixer.Publish(voices);

        // The first frame has the processor to itself.
        if (preloads.Count > 0 && Mixer.IsPulled && !Mixer.WaitsForClips && Clock.Frame > 1)
            StartPreloading();
    }

    private void StartPreloading()
    {
        var batches = preloads.ToArray();
        preloads.Clear();
        _ = Task.Run(() =>
        {
            foreach (var clip in batches.SelectMany(batch => batch))
                clip.Prepare();
        });
    }
}
