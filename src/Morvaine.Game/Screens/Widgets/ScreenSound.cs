namespace Morvaine.Game;

public static class ScreenSound
{
    /// <summary>Plays a sound of the screens, unless the player has switched sounds off.</summary>
    public static void Play(Clip clip, float pitch = 1)
    {
        if (DefaultDataControl.InstanceOrNull is { IsSoundOn: true })
            Sound.Play(clip, pitch: pitch);
    }
}
