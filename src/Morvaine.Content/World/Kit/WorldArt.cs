namespace Morvaine.Content;

/// <summary>The pictures that grounds, hazards and enemies are put together from. None of them collides.</summary>
public static class WorldArt
{
    public const float SpikeWidth = 0.5f;
    public const float SpikeHeight = 0.62f;

    /// <summary>The share of a spike's height that is red.</summary>
    private const float Tip = 0.34f;

    private static readonly Figure GroundBox = Figure.Box(new Rect(0, -1, 1, 1));

    // The foot reaches a little into what the spike stands on, so that no light shows between them.
    private static readonly Figure SpikeBody = Figure.Polygon(
        (-SpikeWidth / 2, -0.03f), (SpikeWidth / 2, -0.03f), (SpikeWidth / 2, 0), (0, SpikeHeight), (-SpikeWidth / 2, 0));

    private static readonly Figure SpikeTip = Figure.Polygon(
        (-SpikeWidth * Tip * 0.54f, SpikeHeight * (1 - Tip)),
        (SpikeWidth * Tip * 0.54f, SpikeHeight * (1 - Tip)),
        (0, SpikeHeight + 0.02f));

    /// <summary>A unit box with its origin at the top left.</summary>
    public static Sprite Ground() => new(GroundBox, Palette.Ink);

    /// <summary>A dark box around (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static Sprite Block(float width, float height, float x = 0, float y = 0, float corner = 0) =>
        new(Figure.Box(width, height, corner), Palette.Ink) { Offset = new Vector2(x, y) };

    /// <summary>A dark spike with a red tip, standing on its origin. An angle of 180 hangs it.</summary>
    public static Node Spike(float x = 0, float y = 0, float angle = 0, float scale = 1) =>
        new("Spike", new Sprite(SpikeBody, Palette.Ink), new Sprite(SpikeTip, Palette.Red) { Order = DrawOrder.Hazard })
        {
            LocalPosition = new Vector3(x, y, 0),
            LocalAngle = angle,
            LocalScale = new Vector3(scale, scale, 1),
        };

    /// <summary>A soft light over the dark shapes.</summary>
    public static Glow Halo(float radius, Colour colour, float strength = 0.6f) =>
        new(radius, colour.WithAlpha(strength)) { Order = DrawOrder.Hazard };

    /// <summary>The glowing red slit that marks a machine as deadly.</summary>
    public static Node WarningLamp(float x = 0, float y = 0, float width = 0.48f) =>
        new("Lamp", Halo(width * 1.5f, Palette.Red, 0.85f), new Sprite(Figure.Box(width, width / 4), Palette.Red)
        {
            Order = DrawOrder.Hazard,
        })
        {
            LocalPosition = new Vector3(x, y, 0),
        };

    /// <summary>A rail from x = 0 to x = 1; its node's x scale is its length.</summary>
    public static Sprite Rail() => Block(1, 0.09f, x: 0.5f);

    public static Sprite RailEnd() => Block(0.2f, 0.4f);

    /// <summary>The amber cube of a reward, with its halo; <paramref name="size"/> is its height.</summary>
    public static Node Reward(float size = 0.8f) => RewardCube.Build(size);
}
