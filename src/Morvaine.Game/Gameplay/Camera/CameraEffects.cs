namespace Morvaine.Game;

public sealed class CameraEffects : Singleton<CameraEffects>
{
    public void SetSlowMo(bool isEnable)
    {
    }
}
