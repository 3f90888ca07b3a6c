/*
 * Plays a clip through one source, after setting that source to the volume and pitch found under
 * the same number. SetSound copies the saved setting into IsSoundOn, so it has to be called again
 * whenever the setting changes.
 */
using System.Collections.Immutable;

namespace Morvaine.Game;

/// <summary>Plays the clips of a table by number, each at its own volume and pitch.</summary>
public sealed class SoundControl(SoundSource audioSourceSound, IReadOnlyList<Clip> clips) : Sole<SoundControl>
{
    /// <summary>
    /// Thirty entries: four of their own, then 26 at full volume. PITCH has the same length, and a
    /// number outside 0 to 29 throws.
    /// </summary>
    private static readonly ImmutableArray<float> VOLUME = [0.5f, 0.5f, 0.25f, 0.1f, .. Enumerable.Repeat(1f, 26)];
    private static readonly ImmutableArray<float> PITCH = [1, 1, 1, 0.6f, .. Enumerable.Repeat(1f, 26)];

    public bool IsSoundOn { get; private set; } = true;

    public void SetSound() => IsSoundOn = DefaultDataControl.Instance.IsSoundOn;

    public void PlaySound(int soundIndex)
    {
        if (!IsSoundOn)
            return;
        audioSourceSound.Volume = VOLUME[soundIndex];
        audioSourceSound.Pitch = PITCH[soundIndex];
        audioSourceSound.PlayOnce(clips[soundIndex]);
    }

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();
}
