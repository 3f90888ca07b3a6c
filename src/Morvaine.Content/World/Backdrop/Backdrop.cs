namespace Morvaine.Content;

/// <summary>
/// All that lies behind the play: sky, skyline, motes and vignette. The camera's background colour is the light that
/// falls on the fog, so fading it tints the whole backdrop at no cost.
/// </summary>
public sealed class Backdrop : Component
{
    /// <summary>The camera size for which the skyline is laid out. Being far away, it keeps its size under any zoom.</summary>
    private const float SkylineZoom = 7;

    private const float MoodSeconds = 1.2f;

    private static readonly Colour CaveLight = new(0.9f, 0.8f, 0.92f);

    private static readonly Fill Vignette = Fill.Radial(
        new Vector2(0.52f, 0.46f),
        0.76f,
        (0.4f, Palette.Ink.WithAlpha(0)),
        (0.66f, Palette.Ink.WithAlpha(0.18f)),
        (1, Palette.Ink.WithAlpha(0.6f))).Baked(512, isSmoothed: false);

    private Camera camera = null!;
    private ParallaxBackgroundGenerator skyline = null!;
    private float cave;
    private float laidOutFor;

    private Backdrop()
    {
    }

    /// <summary>The gradient of the sky, over the whole height of the screen.</summary>
    public static Fill Fog { get; } = Fill.Vertical(
        (0, Palette.FogDeep), (0.27f, Colour.Hex(0x2F5E6C)), (0.4f, Colour.Hex(0x487F88)), (0.56f, Colour.Hex(0x76A6A5)));

    /// <summary>The tint of the fog in this frame.</summary>
    internal Colour Light { get; private set; } = Colour.White;

    /// <summary>Asked in every frame: while true, the fog turns to the blue of the cave.</summary>
    private Func<bool>? IsInCave { get; init; }

    /// <summary>Goes under the camera's node.</summary>
    public static Node Build(Func<bool>? isInCave = null)
    {
        var backdrop = new Backdrop { IsInCave = isInCave };
        var generator = new ParallaxBackgroundGenerator
        {
            LayerTemplate = backdrop.BuildLayer,
            layerDepth = 20,
            layerSpeed = [0.72f, 0.84f, 0.93f],
            layerColors = [Colour.Hex(0x5A868A), Colour.Hex(0x5E9094), Colour.Hex(0x6FA1A1)],
        };
        return new Node(
            "Backdrop",
            backdrop,
            new Sky(backdrop) { Order = DrawOrder.Sky },
            new Motes { Order = DrawOrder.Motes, Colour = Palette.Text },
            new ScreenLayer { Fill = Vignette, Order = DrawOrder.Vignette },
            new Node("Skyline", generator));
    }

    protected override void OnStarted()
    {
        (camera, skyline) = (Node.GetAbove<Camera>(), Node.GetBelow<ParallaxBackgroundGenerator>());
        LayOut();
    }

    protected override void OnLateUpdate()
    {
        // The skyline is as wide as the screen was when it was laid out, so a resized window has it laid out again.
        if (camera.Aspect != laidOutFor)
            LayOut();
        cave = Maths.Approach(cave, IsInCave?.Invoke() == true ? 1 : 0, Clock.RealDelta / MoodSeconds);
        Light = Colour.Mix(Colour.White, CaveLight, cave) * Camera.Main.Background;
    }

    private void LayOut()
    {
        skyline.RemoveLayers();
        var size = camera.Size;
        camera.Size = SkylineZoom;
        skyline.SetBackground(camera);
        camera.Size = size;
        laidOutFor = camera.Aspect;
    }

    private Node BuildLayer()
    {
        var layer = new SkylineLayer(this);
        var movement = new ParallaxBackgroundMovement { BarTemplate = () => new Node("Bar", new SkylineBar(layer)) };
        return new Node("Skyline Layer", layer, movement);
    }
}
