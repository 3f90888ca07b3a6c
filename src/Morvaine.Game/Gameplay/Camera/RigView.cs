namespace Morvaine.Game;

/// <summary>What a framing sees of the rig as it is now: the camera, the player's zoom and the margins of the follow.</summary>
public sealed class RigView(Camera camera, CameraZoom zoom, float margin)
{
    /// <summary>The least room between the cube and each edge of the view, as a share of the view's height.</summary>
    public float Margin => margin;

    /// <summary>Half the height of the view, as widened.</summary>
    public float Size => camera.Size;

    public float Aspect => camera.Aspect;

    /// <summary>Half the height of the view that the player's zoom gives, before any widening.</summary>
    public float ZoomSize => zoom.Size;

    /// <summary>Shows more than the zoom does, by this factor (1 for none).</summary>
    public void Widen(float factor) => zoom.SetWidening(factor);

    /// <summary>How far the view's centre may be from the cube, each way, with the cube inside the margins.</summary>
    public Vector2 Room()
    {
        var size = Size;
        var half = new Vector2(Aspect, 1) * size;
        return Vector2.Max(half - new Vector2(CameraTracker.CubeHalf + (Margin * 2 * size)), Vector2.Zero);
    }
}
