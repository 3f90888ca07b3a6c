namespace Morvaine.Game;

/// <summary>One layer of the skyline: three equal tiles of bars, of which the one left behind is moved ahead.</summary>
public sealed class ParallaxBackgroundMovement : Component
{
    /// <summary>How far below the layer a bar starts, and so the height of one whose top is level with the layer.</summary>
    public const float BarBase = 20;

    private readonly List<Node> centerCubes = [];
    private Node[] cubeParents = [];

    public required Template BarTemplate { get; init; }

    public Camera Camera { get; set; } = null!;

    public Vector3 LastCamPosition { get; set; }

    /// <summary>Bars to a tile.</summary>
    public int Amount { get; set; }

    public int LayerIndex { get; set; }

    public float LayerDepth { get; set; }

    /// <summary>The share of the camera's motion that the layer follows: 1 stands still on screen, 0 in the world.</summary>
    public float Speed { get; set; }

    public Colour LayerColor { get; set; }

    public float ScreenHeight { get; set; }

    public float ScreenWidth { get; set; }

    protected override void OnStarted()
    {
        var centre = AddTile("Cube Parent Center", 0);
        FillCentre(centre);
        cubeParents = [CopyCentre("Cube Parent Left", -ScreenWidth), centre, CopyCentre("Cube Parent Right", ScreenWidth)];
    }

    // After the camera has moved: a layer that followed a frame behind would tremble with every uneven frame.
    protected override void OnLateUpdate()
    {
        var cameraPosition = Camera.Node.Position;
        var deltaPos = cameraPosition - LastCamPosition;
        Node.Position += deltaPos * Speed;
        LastCamPosition = cameraPosition;

        var (left, middle, right) = (cubeParents[0], cubeParents[1], cubeParents[2]);
        if (middle.Position.X - cameraPosition.X > ScreenWidth / 2)
        {
            right.LocalPosition = left.LocalPosition - (Vector3.UnitX * ScreenWidth);
            (cubeParents[0], cubeParents[1], cubeParents[2]) = (right, left, middle);
        }
        else if (cameraPosition.X - middle.Position.X > ScreenWidth / 2)
        {
            left.LocalPosition = right.LocalPosition + (Vector3.UnitX * ScreenWidth);
            (cubeParents[0], cubeParents[1], cubeParents[2]) = (middle, right, left);
        }
    }

    private Node AddTile(string name, float x) => Node.Add(new Node(name) { LocalPosition = Vector3.UnitX * x });

    private void FillCentre(Node tile)
    {
        // The skyline is only for show, so it leaves the dice of the rules alone.
        var random = new Random(Amount + LayerIndex);
        var step = ScreenWidth / Amount;
        var start = Node.Position.X - (ScreenWidth / 2);
        var left = start;
        for (var k = 1; k <= Amount; k++)
        {
            var right = start + (step * k) + (k < Amount ? step * (random.NextSingle() - 0.5f) / 2 : 0);
            var height = BarBase + (random.NextSingle() * ScreenHeight * 0.25f * (LayerIndex + 1));
            var position = new Vector3((left + right) / 2, Node.Position.Y - BarBase, LayerDepth);
            centerCubes.Add(AddBar(tile, position, new Vector3(right - left, height, 1)));
            left = right;
        }
    }

    private Node CopyCentre(string name, float x)
    {
        var tile = AddTile(name, x);
        foreach (var bar in centerCubes)
            AddBar(tile, bar.Position + (Vector3.UnitX * x), bar.LocalScale);
        return tile;
    }

    private Node AddBar(Node tile, Vector3 position, Vector3 scale)
    {
        var bar = BarTemplate.Spawn(position, tile);
        bar.LocalScale = scale;
        bar.GetBelow<Drawable>().Colour = LayerColor;
        return bar;
    }
}
