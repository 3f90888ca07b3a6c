namespace Morvaine.Content;

/// <summary>The cave's generator and its roofs.</summary>
public static class CaveTemplates
{
    // In units of a segment's scale. So tall that no step between two segments leaves a way out, and that the rays with which
    // a segment measures past its left end start inside its neighbour, and pass through it.
    private const float RoofHeight = 3;
    private const float StartRoofThickness = 40;

    private static readonly Figure RoofBox = Figure.Box(new Rect(0, 0, 1, RoofHeight));

    public static Node Generator(Node groundEnd, Node deathPlane)
    {
        var startRoof = StartRoof();
        var creator = new CaveCreator
        {
            groundCreators = AreaTemplates.All,
            roofCreators = [EmptyRoof, StakeRoof],
            startRoofs = startRoof,
            groundEndPoint = groundEnd,
            deathPlane = deathPlane,
        };
        return new Node("Cave Creator", creator, startRoof);
    }

    private static Node StartRoof()
    {
        var roof = Roof("Start Roofs");
        roof.Position = new Vector3(Grounds.StartWall - 1, CaveCreator.StartRoofHeight, 0);
        roof.LocalScale = new Vector3(Grounds.StartEnd - roof.Position.X, StartRoofThickness, 1);
        roof.Active = false;
        return roof;
    }

    public static Node EmptyRoof() => Roof("Roof Empty").With(new RoofEmptyCreator(), Probe());

    private static Node StakeRoof() => Roof("Roof Stake Area").With(
        new RoofStakeAreaCreator { StakeTemplate = SpikeTemplates.Strip, CubePointTemplate = CubePointTemplate.Build }, Probe());

    private static RoofHeightControl Probe() => new() { layerGround = LayerSet.Of(Layers.Ground) };

    private static Node Roof(string name) =>
        new(
            name,
            new Sprite(RoofBox, Palette.Ink),
            new Solid { Size = new(1, RoofHeight, 1), Centre = new(0.5f, RoofHeight / 2, 0) })
        {
            Layer = Layers.Ground,
        };
}
