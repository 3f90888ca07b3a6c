namespace Morvaine.Game;

/// <summary>The one player of the sounds around the cube. It is silent until told the sound setting.</summary>
public sealed class TrelkSounds : Singleton<TrelkSounds>
{
    private const float OneShotLife = 3;

    private bool isSoundOn;

    public SoundSource? audio { get; init; }

    /// <summary>A node with a source that is heard from its place.</summary>
    public Template? oneShotAudio3D { get; init; }

    public IReadOnlyList<Clip> jumpClips { get; init; } = [];

    /// <summary>The clips of <see cref="TrelkSoundIndex"/> after the jump, in its order.</summary>
    public IReadOnlyList<Clip> misc { get; init; } = [];

    public void SetSound() => isSoundOn = DefaultDataControl.Instance.IsSoundOn;

    public void PlaySound(TrelkSoundIndex index, float volume, float pitch)
    {
        var (clips, position) = index == TrelkSoundIndex.JUMP
            ? (jumpClips, RND.GetInt(0, jumpClips.Count, isIncludeV2: false))
            : (misc, (int)index - 1);
        PlaySound(clips.ElementAtOrDefault(position), volume, pitch);
    }

    public void PlaySound(Clip? clip, float volume, float pitch)
    {
        if (!isSoundOn || audio is null)
            return;
        audio.Volume = volume;
        audio.Pitch = pitch;
        audio.PlayOnce(clip);
    }

    public void PlaySound3D(Vector3 pos, Clip? clip, float volume, float pitch)
    {
        if (!isSoundOn || oneShotAudio3D is null)
            return;
        var source = oneShotAudio3D.Spawn<SoundSource>(pos);
        source.Volume = volume;
        source.Pitch = pitch;
        source.PlayOnce(clip);
        source.Node.Destroy(OneShotLife);
    }
}
