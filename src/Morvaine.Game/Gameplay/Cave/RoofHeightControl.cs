namespace Morvaine.Game;

/// <summary>Measures the clearance between a roof segment and the floor under it.</summary>
public sealed class RoofHeightControl : Component
{
    private const float Range = 100;
    private const int NothingFound = 1000;

    public required LayerSet layerGround { get; init; }

    /// <summary>In the world.</summary>
    public IReadOnlyList<Vector3> ControlPoints { get; set; } = [];

    /// <summary>The whole units to the first thing along a ray, or 1000 with nothing in range.</summary>
    public static int Measure(Vector3 from, Vector3 direction, LayerSet layers) =>
        (int?)Physics.Ray(from, direction, Range, layers)?.Distance ?? NothingFound;

    public int GetHeightMin() =>
        ControlPoints.Select(point => Measure(point, -Vector3.UnitY, layerGround)).DefaultIfEmpty(NothingFound).Min();
}
