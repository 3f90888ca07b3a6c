namespace Morvaine.Game;

public sealed class CameraZoom : Singleton<CameraZoom>
{
    public void SetCameraSize(GameType gameType, float targetSize, float speed, float startDelay, bool isShowPanelButtons)
    {
    }
}
