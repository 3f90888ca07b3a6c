namespace Morvaine.Game;

public sealed class TrelkSounds : Singleton<TrelkSounds>
{
    public void SetSound()
    {
    }

    public void PlaySound(Clip clip, float volume, float pitch)
    {
    }

    public void PlaySound3D(Vector3 pos, Clip clip, float volume, float pitch)
    {
    }
}
