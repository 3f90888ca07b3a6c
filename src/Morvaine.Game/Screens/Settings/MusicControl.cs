namespace Morvaine.Game;

/// <summary>Holds the music, which plays on from scene to scene.</summary>
public sealed class MusicControl(SoundSource source) : Sole<MusicControl>
{
    public bool IsPlaying => source.IsPlaying;

    public void SetMusic()
    {
        if (!DefaultDataControl.Instance.IsMusicOn)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();
}
