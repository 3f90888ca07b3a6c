namespace Morvaine.Content;

/// <summary>The end of a race: a lit gate with a chequered flag, then ground to run out on and a wall.</summary>
public static class FinishTemplate
{
    /// <summary>Where the line is, from the area's left end.</summary>
    private const float Line = 3;
    private const float RunOut = 16;
    private const float PoleHeight = 5.4f;
    private const float Check = 0.4f;
    private const int FlagColumns = 6;
    private const int FlagRows = 4;

    private static readonly Fill Light = Fill.Vertical(Palette.Amber.WithAlpha(0), Palette.Amber.WithAlpha(0.7f));

    // The trigger is taller than any jump, and begins at the line.
    public static Node Build() =>
        new(
            "Finish Area",
            new NetworkedObject(),
            new FinishArea(),
            new Volume { Size = new Vector3(1, 40, 1), Centre = new Vector3(Line + 0.5f, 20, 0) },
            Grounds.Level("Ground", 0, RunOut),
            Grounds.Wall(RunOut),
            Gate())
        {
            Layer = Layers.CubeTrigger,
        };

    private static Node Gate() =>
        new(
            "Gate",
            new Sprite(Figure.Box(new Rect(0, 0, FlagColumns * Check, PoleHeight)), Light) { Order = DrawOrder.Light },
            WorldArt.Block(0.14f, PoleHeight, y: PoleHeight / 2),
            new Node("Lamp", WorldArt.Halo(1.1f, Palette.Amber), new Sprite(Figure.Circle(0.17f), Palette.Amber))
            {
                LocalPosition = new Vector3(0, PoleHeight + 0.1f, 0),
            },
            Chequers("Flag", FlagRows, PoleHeight - 0.2f),
            Chequers("Line", 2, 0))
        {
            LocalPosition = new Vector3(Line, 0, 0),
        };

    private static Node Chequers(string name, int rows, float top)
    {
        var node = new Node(name) { LocalPosition = new Vector3(0, top, 0) };
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < FlagColumns; column++)
            {
                var square = Figure.Box(new Rect(column * Check, -(row + 1) * Check, Check, Check));
                var colour = (row + column) % 2 == 0 ? Palette.Text : Palette.Ink;
                node.Add(new Sprite(square, colour) { Order = DrawOrder.Ground + 1 });
            }
        }

        return node;
    }
}
