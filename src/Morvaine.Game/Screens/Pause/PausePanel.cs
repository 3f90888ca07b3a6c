/*
 * Ties two sliders, which run from 0 to 1, to the camera's zoom and height. OnStarted turns the
 * saved values into slider positions; from then on each change goes through SetZoom or SetHeight,
 * which turn the position back into a value, save it and hand it to the camera.
 */
namespace Morvaine.Game;

/// <summary>What the pause panels of the run and the race share: two sliders that set and save the camera.</summary>
public abstract class PausePanel<T> : Sole<T>
    where T : PausePanel<T>
{
    private const float cameraZoomMin = GameConstants.CAMERA_ZOOM_MIN;
    private const float cameraZoomMax = GameConstants.CAMERA_ZOOM_MAX;
    private const float cameraHeightOffsetMin = GameConstants.CAMERA_HEIGHT_OFFSET_MIN;
    private const float cameraHeightOffsetMax = GameConstants.CAMERA_HEIGHT_OFFSET_MAX;

    public required Slider ZoomSlider { get; init; }

    public required Slider HeightSlider { get; init; }

    protected override void OnStarted()
    {
        var cameraZoomCurrent = DefaultDataControl.Instance.CameraZoom;
        var cameraHeightOffsetCurrent = DefaultDataControl.Instance.CameraHeightOffset;
        // The inverse of the mix in SetZoom: in a range from 2 to 6, a zoom of 3 gives 0.25, and
        // 0.25 gives 3 again.
        ZoomSlider.Value = (cameraZoomCurrent - cameraZoomMin) / (cameraZoomMax - cameraZoomMin);
        HeightSlider.Value =
            (cameraHeightOffsetCurrent - cameraHeightOffsetMin) / (cameraHeightOffsetMax - cameraHeightOffsetMin);
        // Subscribed only after both sliders are placed, so that placing them does not save or
        // move anything.
        ZoomSlider.Changed += SetZoom;
        HeightSlider.Changed += SetHeight;
    }

    private static void SetZoom(float share)
    {
        var zoom = Maths.Mix(cameraZoomMin, cameraZoomMax, share);
        DefaultDataControl.Instance.SetCameraZoom(zoom);
        CameraZoom.Instance.SetCameraZoom(zoom);
    }

    private static void SetHeight(float share)
    {
        var offset = Maths.Mix(cameraHeightOffsetMin, cameraHeightOffsetMax, share);
        DefaultDataControl.Instance.SetCameraHeight(offset);
        CameraTracker.Instance.SetHeightOffset(offset);
    }
}
