namespace Morvaine.Engine;

/// <summary>
/// Plays clips from its node, and falls silent when it is disabled or destroyed. Sound runs in real time: slow motion and
/// pause do not touch it.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? main;

    public Clip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            main?.Volume = value;
        }
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            main?.Pitch = value;
        }
    } = 1;

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>With one, the camera hears the sound from the node's place, depth aside; without, it is flat.</summary>
    public Falloff? Falloff { get; set; }

    /// <summary>Whether what <see cref="Play"/> began still lasts. It follows the frames, so it needs no sound device.</summary>
    public bool IsPlaying => main is { IsOver: false };

    /// <summary>Voices begun under an earlier number have been stopped.</summary>
    internal int Era { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of the last playing.</summary>
    public void Play()
    {
        main?.Stop();
        main = Begin(Clip, Volume, Loops);
    }

    /// <summary>Plays a clip over whatever else sounds. It keeps the volume and pitch that the source has now.</summary>
    public void PlayOnce(Clip? clip, float volumeScale = 1) => Begin(clip, Volume * volumeScale, loops: false);

    /// <summary>Fades out everything that this source plays.</summary>
    public void Stop()
    {
        Era++;
        main = null;
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Voice? Begin(Clip? clip, float volume, bool loops)
    {
        // Not IsRunning: a neighbour may play this source while their tree is still being created.
        if (clip is null || !Enabled || IsDestroyed || !Node.IsActiveInScene)
            return null;
        var voice = new Voice(clip, this) { Volume = volume, Pitch = Pitch, Loops = loops };
        Runtime.Current.Audio.Begin(voice);
        return voice;
    }
}
