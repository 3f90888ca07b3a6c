namespace Morvaine.Game;

/// <summary>The open space between the cave's floor and its roof at one place, as a person sees it.</summary>
public readonly record struct CavePassage(float Floor, float Roof)
{
    private const float Reach = 100;
    private const float Skin = 0.01f;

    private static readonly LayerSet Rock = LayerSet.Of(Layers.Ground);

    public float Middle => (Floor + Roof) / 2;

    public float Height => Roof - Floor;

    /// <summary>Whether a cube that reaches <paramref name="half"/> from <paramref name="y"/> fits through.</summary>
    public bool Holds(float y, float half) => Floor <= y - half && y + half <= Roof;

    /// <summary>The passage above or below the point, or the one that it lies in. Null where floor or roof is missing.</summary>
    public static CavePassage? At(float x, float y)
    {
        // A ray passes over the shape it starts in: from inside a roof the first ray finds nothing above, from inside a
        // step of the floor it finds the roof over the step.
        var from = new Vector3(x, y, 0);
        if (Cast(from, Vector3.UnitY) is { } roof)
            return Cast(new Vector3(x, roof - Skin, 0), -Vector3.UnitY) is { } floor ? new CavePassage(floor, roof) : null;
        if (Cast(from, -Vector3.UnitY) is not { } under)
            return null;
        return Cast(new Vector3(x, under + Skin, 0), Vector3.UnitY) is { } over ? new CavePassage(under, over) : null;
    }

    /// <summary>
    /// The first passage ahead of a cube flying straight right at its height that the cube does not fit through: the
    /// opening that it must take next. Null while the way ahead is straight, or unknown.
    /// </summary>
    public static CavePassage? NextOpening(Vector3 cube, float half, float ahead, float stride)
    {
        for (var x = cube.X + stride; x <= cube.X + ahead; x += stride)
        {
            if (At(x, cube.Y) is { } passage && !passage.Holds(cube.Y, half))
                return passage;
        }

        return null;
    }

    private static float? Cast(Vector3 from, Vector3 direction) =>
        Physics.Ray(from, direction, Reach, Rock)?.Point.Y;
}
