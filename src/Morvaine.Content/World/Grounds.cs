namespace Morvaine.Content;

/// <summary>The pieces that all ground is made of, and the fixed ground on which every mode starts.</summary>
public static class Grounds
{
    /// <summary>Where the start ground ends and the generated world begins; beyond the widest view of the start menu.</summary>
    public const float StartEnd = 9;

    public const float StartWall = -10;

    private const float Depth = 20;
    private const float WallWidth = 30;
    private const float WallHeight = 60;

    private static readonly Fill SafeLight = Fill.Vertical(Palette.FogLight, Palette.FogLight.WithAlpha(0.25f));

    /// <summary>A unit box with its origin at the top left, to be scaled.</summary>
    public static Node Piece() => Piece("Ground", 0);

    public static Node Piece(string name, float x, float y = 0) =>
        new(name, WorldArt.Ground(), Footing()) { Layer = Layers.Ground, LocalPosition = new Vector3(x, y, 0) };

    public static Solid Footing() => new() { Centre = new Vector3(0.5f, -0.5f, 0) };

    /// <summary>A wall that nothing climbs, from <paramref name="x"/> to the right, wider than any view past it.</summary>
    public static Node Wall(float x) => Sized(Piece("Wall", x, WallHeight), WallWidth, WallHeight + Depth);

    /// <summary>Level ground from <paramref name="x"/> to the right.</summary>
    public static Node Level(string name, float x, float lenght) => Sized(Piece(name, x), lenght, Depth);

    public static Node Start(float end = StartEnd) =>
        new("Start Ground", Level("Ground", StartWall, end - StartWall), Wall(StartWall - WallWidth));

    public static Node StartEndPoint(float end = StartEnd) => new("Ground End Point") { Position = new Vector3(end, 0, 0) };

    /// <summary>The band of light that shows where the ground-safe booster carries the cube.</summary>
    public static Node SafeFloor() =>
        new("Ground Safe Floor", new Sprite(Figure.Box(new Rect(0, -1, 1, 1)), SafeLight) { Order = DrawOrder.Hazard });

    /// <summary>Catches a cube that has somehow fallen out of the world.</summary>
    public static Node DeathPlane()
    {
        var touch = new DeathTouch();
        touch.SetDeathType(DeathType.DARK_MUD_EMPTY, 0);
        return new Node("Death Plane", new Volume { Size = new Vector3(2000, 10, 10) }, touch)
        {
            Layer = Layers.CubeTrigger,
            Position = new Vector3(0, -200, 0),
        };
    }

    private static Node Sized(Node piece, float width, float height)
    {
        piece.LocalScale = new Vector3(width, height, 1);
        return piece;
    }
}
