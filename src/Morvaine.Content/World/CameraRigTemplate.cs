namespace Morvaine.Content;

/// <summary>The camera on its rig, with the backdrop. It starts close on the cube, a little right of centre.</summary>
public static class CameraRigTemplate
{
    private const float StartSize = 3.6f;

    /// <summary>Widens an eye's neighbourhood, so that its cone is on before it can reach into the widest view.</summary>
    private const float SensorWidth = 14;

    // The cube keeps a tenth of the view's height from every edge.
    private const float Margin = 0.1f;

    private static readonly Vector3 StartPosition = new(-0.8f, 2, CameraTracker.cameraDepth);
    private static readonly Colour SlowMoLight = new(0.68f, 0.7f, 1);

    /// <param name="target">What the rig follows until it is told otherwise.</param>
    /// <param name="isInCave">Asked in every frame: while true, the view frames the cave, and the fog is its blue.</param>
    /// <param name="hudBand">Asked in every frame: how far down the HUD reaches (<see cref="PanelHUD.TopCover"/>).</param>
    public static Node Build(
        Node? target = null, Func<bool>? isInCave = null, Func<float?>? hudBand = null, float size = StartSize)
    {
        var (cave, eyes) = (Cave(), Eyes(hudBand ?? (() => null)));
        var tracker = new CameraTracker { Margin = Margin, Framing = () => isInCave?.Invoke() == true ? cave : eyes };
        tracker.SetTarget(target);
        return new Node(
            "Camera Rig",
            tracker,
            new CameraZoom(),
            new CameraEffects { colorBackgroundDefault = Colour.White, colorBackgroundSlowMo = SlowMoLight },
            new CameraShake(),
            new Node("Camera", new Camera { Size = size, Background = Colour.White }, Backdrop.Build(isInCave)),
            new Node("Sensor", new Body { IsKinematic = true }, new Volume { Size = new Vector3(SensorWidth, 1, 1) })
            {
                Layer = Layers.CameraSensor,
                LocalPosition = new Vector3(0, 0, -CameraTracker.cameraDepth),
            })
        {
            Position = StartPosition,
        };
    }

    // In the cave the cube flies left of the centre, where more of the way shows, and the view widens, up to nearly twice,
    // to bring in the next opening 12 units (under 2 s) ahead.
    private static CaveFraming Cave() =>
        new() { Lead = 0.35f, Ahead = 12, Stride = 1, OpeningShown = 3, MostWidening = 1.8f, WideningSpeed = 1.5f };

    // An eye hangs either wholly under the HUD or wholly above the view; the view turns to it 8 units before it shows, and
    // widens by 30%, so that the eye's head and the ground below the cube are both in sight; rather than hide a step down
    // 5 units below the cube, the view hangs the eye above its top edge.
    private static EyeFraming Eyes(Func<float?> hudBand) => new(() => CreateData.Instance.THINGS, hudBand)
    {
        Reach = ThingTemplate.Reach,
        Notice = 8,
        WideningSpeed = 1.5f,
        Clearance = 0.3f,
        Widening = 1.3f,
        GroundShown = 5,
    };
}
