namespace Morvaine.Content;

/// <summary>The pieces that the cube of a run and the cube of a race are both made of. Make one set for each cube.</summary>
public sealed class CubeParts
{
    private const float BlinkTime = 0.2f;

    // The lower corners are cut, so that the cube slips over the edge of a ledge that it only just reaches.
    private static readonly Outline CutSquare = Outline.Polygon(
        new(-0.4f, -0.5f), new(0.4f, -0.5f), new(0.5f, -0.48f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(-0.5f, -0.48f));

    private static readonly Figure Square = Figure.Box(1, 1, 0.03f);
    private static readonly TextStyle CounterStyle = new(0.62f, 800, Palette.Text);

    /// <summary>The face. It leaves a black rim, by which a grey cube still stands out against the fog.</summary>
    public Sprite Picture { get; } = new(Figure.Box(0.88f, 0.88f), Colour.Black) { Order = DrawOrder.Cube };

    public Sprite HideBox { get; } = new(Square, Colour.Clear) { Order = DrawOrder.Cube + 2 };

    public Particles MoveTrail { get; } = CubeEffects.Trail();

    public EyeGeneral Eye { get; } = new();

    public Solid Solid { get; } = new() { Outline = CutSquare };

    /// <summary>A lit eye that blinks, looking right. It is sized for a body of one unit.</summary>
    public static Node EyeNode(Eye eye, Colour colour, int order = DrawOrder.Cube + 1)
    {
        var lid = new Node(
            "Lid",
            new Glow(0.3f, colour.WithAlpha(0.5f)) { Order = order },
            new Sprite(Figure.Box(0.19f, 0.22f, 0.035f), colour) { Order = order });
        var blink = new Animator()
            .OnTrigger("Blink", BlinkTime, t => lid.LocalScale = new Vector3(1, 1 - (0.9f * Ease.ThereAndBack(t)), 1));
        return new Node("Eye", eye, blink, lid) { LocalPosition = new Vector3(0.25f, 0.25f, -0.51f) };
    }

    /// <summary>The children of a cube's root, around the components that differ between the two kinds of cube.</summary>
    public Node[] Children(BodyControl body, GroundCheck groundCheck, CornerHideControl cornerHide, TrelkCounter counter) =>
    [
        new("Body", body, Solid, new Node("Picture", Rim(), Picture, EyeNode(Eye, Palette.Text)))
        {
            Tag = Tags.Trelk,
            Layer = Layers.Cube,
        },

        // Narrower than the cube, so that a wall is not ground; deep enough that a jump pressed a moment early counts.
        new("Ground Check", groundCheck, new Volume { Size = new Vector3(0.96f, 0.2f, 1), Centre = new Vector3(0, -0.58f, 0) })
        {
            Tag = Tags.GroundCheck,
            Layer = Layers.GroundSensor,
        },
        new("Corner Hide", cornerHide, HideBox, new Volume { Size = new Vector3(1.2f, 1.2f, 1) }) { Layer = Layers.CornerSensor },
        new("Counter", counter, new WorldLabel(CounterStyle) { Order = DrawOrder.Text })
        {
            LocalPosition = new Vector3(0, 1.2f, 0),
        },
        new("Move Trail", MoveTrail),
    ];

    private static Sprite Rim() => new(Square, Colour.Black) { Order = DrawOrder.Cube };
}
