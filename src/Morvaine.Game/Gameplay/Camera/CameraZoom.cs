namespace Morvaine.Game;

/// <summary>
/// Sets the camera's size from the player's zoom: eased to it when a mode starts, after which the HUD shows its buttons, and
/// at once from the pause's slider. A framing may widen the view beyond the zoom for a while: the cave's to bring in the
/// next opening, the eyes' while one is near.
/// </summary>
public sealed class CameraZoom : Singleton<CameraZoom>
{
    private Camera? camera;
    private float size;
    private float widening = 1;

    // The mode that asked for the last zoom, whose HUD shows its buttons once the zoom is there.
    private GameType gameType;

    /// <summary>The last value given to <see cref="SetCameraZoom"/>.</summary>
    public float cameraZoomCurrent { get; private set; }

    /// <summary>The size that the zoom gives, before any widening.</summary>
    public float Size => size;

    public void SetCameraZoom(float zoomValue)
    {
        cameraZoomCurrent = zoomValue;
        size = zoomValue;
        Apply();
    }

    public void SetCameraSize(GameType gameType, float targetSize, float speed, float startDelay, bool isShowPanelButtons)
    {
        this.gameType = gameType;

        // Two zooms toward different sizes would pull against each other for ever.
        StopRoutines();
        Run(Zoom(targetSize, speed, startDelay, isShowPanelButtons));
    }

    /// <summary>Shows more than the zoom does, by this factor (1 for none).</summary>
    public void SetWidening(float factor)
    {
        widening = factor;
        Apply();
    }

    protected override void OnCreated()
    {
        camera = Node.FindBelow<Camera>();
        size = camera?.Size ?? 0;
    }

    private void Apply() => camera?.Size = size * widening;

    private IEnumerator<Wait> Zoom(float targetSize, float speed, float startDelay, bool isShowPanelButtons)
    {
        yield return Wait.Seconds(startDelay);
        while (camera is not null && size != targetSize)
        {
            size = Maths.Approach(size, targetSize, speed * Clock.Delta);
            Apply();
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
