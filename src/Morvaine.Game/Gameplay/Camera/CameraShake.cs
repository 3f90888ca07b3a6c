namespace Morvaine.Game;

public sealed class CameraShake : Singleton<CameraShake>
{
    public void CreateShake(float power, float duration, bool isResetPosition)
    {
    }
}
