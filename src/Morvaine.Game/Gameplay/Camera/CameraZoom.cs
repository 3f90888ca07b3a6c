namespace Morvaine.Game;

public sealed class CameraZoom : Singleton<CameraZoom>
{
    private Camera? camera;
    private GameType gameType;

    /// <summary>The last value given to <see cref="SetCameraZoom"/>.</summary>
    public float cameraZoomCurrent { get; private set; }

    public void SetCameraZoom(float zoomValue)
    {
        cameraZoomCurrent = zoomValue;
        camera?.Size = zoomValue;
    }

    public void SetCameraSize(GameType gameType, float targetSize, float speed, float startDelay, bool isShowPanelButtons)
    {
        this.gameType = gameType;

        // Two zooms toward different sizes would pull against each other for ever.
        StopRoutines();
        Run(Zoom(targetSize, speed, startDelay, isShowPanelButtons));
    }

    protected override void OnCreated() => camera = Node.FindBelow<Camera>();

    private IEnumerator<Wait> Zoom(float targetSize, float speed, float startDelay, bool isShowPanelButtons)
    {
        yield return Wait.Seconds(startDelay);
        while (camera is not null && camera.Size != targetSize)
        {
            camera.Size = Maths.Approach(camera.Size, targetSize, speed * Clock.Delta);
            yield return Wait.Frame;
        }

        if (!isShowPanelButtons)
            yield break;
        if (gameType == GameType.MULTIPLAYER)
            PanelRaceHUD.InstanceOrNull?.ShowPanelButtons(true);
        else
            PanelHUD.InstanceOrNull?.ShowPanelButtons(true);
    }
}
