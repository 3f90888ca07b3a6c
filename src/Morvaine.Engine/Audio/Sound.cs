namespace Morvaine.Engine;

/// <summary>The game's sound as a whole.</summary>
public static class Sound
{
    /// <summary>Silences everything. What plays goes on unheard.</summary>
    public static bool IsMuted
    {
        get => Audio.IsMuted;
        set => Audio.IsMuted = value;
    }

    private static AudioSystem Audio => Runtime.Current.Audio;

    /// <summary>Plays a clip from no place, to its end, whatever becomes of the scene.</summary>
    public static void Play(Clip clip, float volume = 1, float pitch = 1) =>
        Audio.Begin(new Voice(clip, source: null) { Volume = volume, Pitch = pitch });

    /// <summary>Has these clips worked out in the background, in order, once a host asks for sound.</summary>
    public static void Preload(IEnumerable<Clip> clips) => Audio.Preload(clips);
}
