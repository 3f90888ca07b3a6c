namespace Morvaine.Game;

/// <summary>
/// Moves the camera's rig after the cube, with a lag that grows with the cube's speed, but never so far that the
/// cube leaves the view's margins. What else the view frames, such as the cave's way ahead or the eyes, a framing decides.
/// </summary>
public sealed class CameraTracker : Singleton<CameraTracker>
{
    public const float cameraDepth = -10;

    /// <summary>Half the cube's size, which the view's margins keep clear of its edges.</summary>
    public const float CubeHalf = 0.5f;

    private const float speed = GameConstants.CAMERA_TRACKING_SPEED;
    private const float height = 2.2f;

    private float heightOffset;
    private Node? target;
    private bool isFollowing;
    private RigView? view;

    /// <summary>The least room between the cube and each edge of the view, as a share of the view's height.</summary>
    public float Margin { get; init; }

    /// <summary>Asked in every frame: how the view frames what lies around the cube. None leaves the follow plain.</summary>
    public Func<ICameraFraming?>? Framing { get; init; }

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
            Node.Position = KeptInView(Above(target), target.Position);
    }

    public void SetStartPosition()
    {
        if (Scene.FindTagged(Tags.TrelkStartPoint) is { } start)
            Node.Position = Above(start);
    }

    protected override void OnCreated()
    {
        if (Node.FindBelow<Camera>() is { } camera && Node.Find<CameraZoom>() is { } zoom)
            view = new RigView(camera, zoom, Margin);
    }

    protected override void OnStarted() => heightOffset = DefaultDataControl.Instance.CameraHeightOffset;

    // Late, so that a cube carried by a platform is followed to where it is drawn.
    protected override void OnLateUpdate()
    {
        if (!isFollowing || !target.IsAlive())
            return;
        var (cube, above) = (target.Position, Above(target));
        if (view is null || Framing?.Invoke() is not { } framing)
        {
            Node.Position = KeptInView(Maths.Mix(Node.Position, above, Clock.Delta * speed), cube);
            return;
        }

        var goal = framing.Goal(above, cube, view);
        Node.Position = framing.Settle(KeptInView(Maths.Mix(Node.Position, goal, Clock.Delta * speed), cube), cube, view);
    }

    private Vector3 Above(Node node) => new(node.Position.X, node.Position.Y + height + heightOffset, cameraDepth);

    /// <summary>Moves <paramref name="place"/> as little as needed for the cube to stay inside the view's margins.</summary>
    private Vector3 KeptInView(Vector3 place, Vector3 cube)
    {
        if (view is null || Margin <= 0)
            return place;
        var room = view.Room();
        return place with
        {
            X = Math.Clamp(place.X, cube.X - room.X, cube.X + room.X),
            Y = Math.Clamp(place.Y, cube.Y - room.Y, cube.Y + room.Y),
        };
    }
}
