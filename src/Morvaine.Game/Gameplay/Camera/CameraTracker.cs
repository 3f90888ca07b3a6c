namespace Morvaine.Game;

/// <summary>
/// Moves the camera's rig after the cube, with a lag that grows with the cube's speed, but never so far that the cube
/// leaves the view. In the cave it looks ahead, and brings the next opening into the view before the cube is at the wall.
/// </summary>
public sealed class CameraTracker : Singleton<CameraTracker>
{
    public const float cameraDepth = -10;

    private const float speed = GameConstants.CAMERA_TRACKING_SPEED;
    private const float height = 2.2f;
    private const float CubeHalf = 0.5f;

    private float heightOffset;
    private Node? target;
    private bool isFollowing;
    private Camera? camera;
    private float widening = 1;

    public CameraFraming Framing { get; init; } = new();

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

    protected override void OnCreated() => camera = Node.FindBelow<Camera>();

    protected override void OnStarted() => heightOffset = DefaultDataControl.Instance.CameraHeightOffset;

    // Late, so that a cube carried by a platform is followed to where it is drawn.
    protected override void OnLateUpdate()
    {
        if (!isFollowing || !target.IsAlive())
            return;
        var cube = target.Position;
        if (CameraZoom.InstanceOrNull?.gameType == GameType.TRELK_BIRD)
        {
            Node.Position = KeptInView(Maths.Mix(Node.Position, InCave(cube), Clock.Delta * speed), cube);
            return;
        }

        WidenNearEyes(cube.X);

        // The goal keeps clear of eyes some way off, so that the rig has eased there by the time that they come in.
        var goal = ClearOfHud(Above(target), cube, Framing.EyeNotice);
        Node.Position = ClearOfHud(KeptInView(Maths.Mix(Node.Position, goal, Clock.Delta * speed), cube), cube, 0);
    }

    // Raised to hang an eye under the HUD, a view of the player's zoom would leave the ground below the cube out of sight.
    private void WidenNearEyes(float x)
    {
        if (Framing.EyeWidening == 1 || camera is null || CameraZoom.InstanceOrNull is not { } zoom)
            return;
        var reach = (camera.Aspect * zoom.Size * Framing.EyeWidening) + Framing.EyeReach.Z + Framing.EyeNotice;
        var isNear = CreateData.Instance.THINGS.Any(thing => thing.IsAlive() && thing.IsRunning && Math.Abs(thing.Node.Position.X - x) <= reach);
        var wanted = isNear ? Framing.EyeWidening : 1;
        if (widening == wanted)
            return;
        widening = Maths.Approach(Maths.Mix(widening, wanted, Clock.Delta * Framing.WideningSpeed), wanted, 0.001f);
        zoom.SetWidening(widening);
    }

    private Vector3 Above(Node node) => new(node.Position.X, node.Position.Y + height + heightOffset, cameraDepth);

    /// <summary>The place that shows the cube and the opening ahead of it, widening the view if it must.</summary>
    private Vector3 InCave(Vector3 cube)
    {
        var zoom = CameraZoom.Instance;
        var (low, high) = (cube.Y - CubeHalf, cube.Y + CubeHalf);
        var margin = Framing.Margin * 2 * zoom.Size;
        var (bottom, top) = (low - margin, high + margin);
        var goalY = cube.Y;
        if (CavePassage.NextOpening(cube, CubeHalf, Framing.CaveAhead, Framing.CaveStride) is { } opening)
        {
            var shown = Math.Min(Framing.OpeningShown, opening.Height);
            (bottom, top) = opening.Roof < high ? (opening.Roof - shown, top) : (bottom, opening.Floor + shown);
            goalY = (bottom + top) / 2;
        }
        else if (CavePassage.At(cube.X, cube.Y) is { } around)
        {
            goalY = around.Middle;
        }

        var wanted = Math.Clamp((top - bottom) / (2 * zoom.Size * (1 - (2 * Framing.Margin))), 1, Framing.MostWidening);
        widening = Maths.Mix(widening, wanted, Clock.Delta * Framing.WideningSpeed);
        zoom.SetWidening(widening);
        var lead = Framing.CaveLead * (camera?.Aspect ?? 1) * zoom.Size * widening;
        return new Vector3(cube.X + lead, goalY, cameraDepth);
    }

    /// <summary>Moves <paramref name="place"/> as little as needed for the cube to stay inside the view's margins.</summary>
    private Vector3 KeptInView(Vector3 place, Vector3 cube)
    {
        if (camera is null || Framing.Margin <= 0)
            return place;
        var room = Room();
        return place with
        {
            X = Math.Clamp(place.X, cube.X - room.X, cube.X + room.X),
            Y = Math.Clamp(place.Y, cube.Y - room.Y, cube.Y + room.Y),
        };
    }

    /// <summary>How far the view's centre may be from the cube, each way, with the cube inside the margins.</summary>
    private Vector2 Room()
    {
        var size = camera?.Size ?? 0;
        var half = new Vector2(camera?.Aspect ?? 1, 1) * size;
        return Vector2.Max(half - new Vector2(CubeHalf + (Framing.Margin * 2 * size)), Vector2.Zero);
    }

    /// <summary>
    /// Raises the view until each eye near it hangs below the HUD, or, where that would hide the ground a step below the
    /// cube or lose the cube, lowers it until the eye is above the top edge, if that keeps the cube: an eye's rail never
    /// runs under the pause button or the meter.
    /// </summary>
    private Vector3 ClearOfHud(Vector3 place, Vector3 cube, float notice)
    {
        if (camera is null || Framing.EyeReach == default || PanelHUD.InstanceOrNull is not { } hud)
            return place;
        var (size, reach) = (camera.Size, Framing.EyeReach);
        var (band, halfWidth, room) = (hud.TopCover() * 2 * size, camera.Aspect * size, Room().Y);
        var rise = Math.Min(room, size - Framing.GroundShown);
        foreach (var thing in CreateData.Instance.THINGS)
        {
            if (!thing.IsAlive() || !thing.IsRunning)
                continue;
            var eye = thing.Node.Position;
            if (Math.Abs(eye.X - place.X) > halfWidth + reach.Z + notice)
                continue;
            var under = eye.Y + reach.X + Framing.EyeClearance + band - size;
            var over = eye.Y - reach.Y - Framing.EyeClearance - size;
            if (place.Y <= over || place.Y >= under)
                continue;
            if (under <= cube.Y + rise)
                place.Y = under;
            else if (over >= cube.Y - room)
                place.Y = over;
            else if (under <= cube.Y + room)
                place.Y = under;
        }

        return place;
    }
}
