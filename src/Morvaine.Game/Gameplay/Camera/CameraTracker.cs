namespace Morvaine.Game;

/// <summary>Moves the camera's rig after the cube, with a lag that grows with the cube's speed.</summary>
public sealed class CameraTracker : Singleton<CameraTracker>
{
    public const float cameraDepth = -10;

    private const float speed = GameConstants.CAMERA_TRACKING_SPEED;
    private const float height = 2.2f;

    private float heightOffset;
    private Node? target;
    private bool isFollowing;

    public void SetTarget(Node? target) => this.target = target;

    /// <summary>Replaces a follow that is already running, so that the rig never moves twice in a frame.</summary>
    public void StartTracking(float startDelay)
    {
        StopTracking();
        After(startDelay, () => isFollowing = true);
    }

    public void StopTracking()
    {
        StopRoutines();
        isFollowing = false;
    }

    public void SetHeightOffset(float value)
    {
        heightOffset = value;
        if (target.IsAlive())
            Node.Position = Above(target);
    }

    public void SetStartPosition()
    {
        if (Scene.FindTagged(Tags.TrelkStartPoint) is { } start)
            Node.Position = Above(start);
    }

    protected override void OnStarted() => heightOffset = DefaultDataControl.Instance.CameraHeightOffset;

    // Late, so that a cube carried by a platform is followed to where it is drawn.
    protected override void OnLateUpdate()
    {
        if (isFollowing && target.IsAlive())
            Node.Position = Maths.Mix(Node.Position, Above(target), Clock.Delta * speed);
    }

    private Vector3 Above(Node node) => new(node.Position.X, node.Position.Y + height + heightOffset, cameraDepth);
}
