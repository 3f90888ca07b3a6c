namespace Morvaine.Playtest;

/// <summary>
/// Carries a cube that cannot die along the middle of a cave, through its gates, and measures the cave around it from the
/// solids themselves.
/// </summary>
public sealed class CaveSurvey : IDisposable
{
    public const float LeastClearance = 2;

    // A roof segment fits itself 15 over the highest floor under it, then moves up or down by up to 8.
    private const float LowestRoof = 15 - 8;
    private const float HighestRoof = 15 + 8;

    // The fitting measures in whole units, which may leave a segment this much higher.
    private const float Rounding = 1;

    // Floor this close beyond a segment's ends must clear it as the floor under it does, or a step of the floor and a step
    // of the roof could close the cave between them.
    private const float EndReach = 2;

    // Passing a gate keeps the three areas before it and everything after, and adds ten: 3 + 1 + 4 + 10.
    private const int MostAreas = 18;

    private const float Stride = 1;

    // More than the widest view shows to either side of the cube.
    private const int Sight = 18;
    private const float HeadReach = 1;

    private readonly PlayedGame game;
    private readonly Node flyer;
    private readonly HashSet<int> trapsSeen = [];
    private readonly HashSet<int> roofsSeen = [];
    private List<Rect> floors = [];
    private List<Rect> roofs = [];

    public CaveSurvey(int seed)
    {
        game = new PlayedGame(new PlayOptions { Host = new HeadlessOptions { Seed = seed } });
        game.Play(GameType.TRELK_BIRD);
        game.Host.Pass(0.5);
        flyer = Scene.Add(new Node("Flyer", new Body { IsKinematic = true }, new Solid()) { Layer = Layers.Cube });
    }

    public List<string> Faults { get; } = [];

    /// <summary>The shortest distance between any floor and any roof so far, steps included.</summary>
    public float Narrowest { get; private set; } = float.MaxValue;

    public int TrapCount => trapsSeen.Count;

    /// <summary>The least and the most that a roof segment was fitted above the floor under it.</summary>
    public (float Lowest, float Highest) RoofHeights { get; private set; } = (float.MaxValue, float.MinValue);

    /// <summary>The most areas and roof segments that were alive at one time.</summary>
    public int MostPieces { get; private set; }

    public void Fly(int metres)
    {
        var cave = Scene.Get<CaveCreator>();
        var measured = default((int, int, int));
        for (var x = 0.5f; x < metres && Faults.Count == 0; x += Stride)
        {
            // The flyer is four times as fast as a cube, so it waits for the roof of a batch, which a cube never has to.
            game.Host.StepUntil(() => cave.createdRoofs[^1].CREATE_INDEX == cave.createdGrounds[^1].CREATE_INDEX);
            var state = (cave.createdGrounds.Count, cave.createdRoofs.Count, cave.createdRoofs[^1].CREATE_INDEX);
            if (state != measured)
                MeasureSolids(cave);
            measured = state;
            CheckEnclosed(x + Sight);
            CheckEnclosed(Math.Max(x - Sight, 0));
            if (CheckEnclosed(x) is { } passage)
                flyer.Position = new Vector3(x, passage.Roof - 0.6f, 0);
            WatchNewTraps(CreateData.Instance.CAVE_TRAPS);
            var gates = CreateData.Instance.TOTAL_CAVE_TRAP_PASSED;
            game.Host.Step(2);
            if (gates != CreateData.Instance.TOTAL_CAVE_TRAP_PASSED)
                game.Host.Pass(0.1);
        }
    }

    public void Dispose() => game.Dispose();

    private static List<Rect> BoundsOf(IEnumerable<Node> nodes) =>
    [
        .. nodes.SelectMany(node => node.AllBelow<Solid>())
            .Where(solid => solid.IsRunning && solid.Node.Layer == Layers.Ground)
            .Select(solid => solid.Bounds),
    ];

    private static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero).Length();

    private void MeasureSolids(CaveCreator cave)
    {
        var startGround = Scene.FindNamed("Start Ground")!.Children[0];
        floors = BoundsOf([startGround, .. cave.createdGrounds.Select(area => area.CREATOR.Node)]);
        roofs = BoundsOf([cave.startRoofs, .. cave.createdRoofs.Select(roof => roof.CREATOR.Node)]);
        MostPieces = Math.Max(MostPieces, cave.createdGrounds.Count + cave.createdRoofs.Count);
        if (cave.createdGrounds.Count > MostAreas)
            Faults.Add($"{cave.createdGrounds.Count} floor areas are alive beyond {flyer.Position.X} m");
        Narrowest = Math.Min(Narrowest, floors.Min(floor => roofs.Min(roof => Gap(floor, roof))));
        if (Narrowest < LeastClearance)
            Faults.Add($"floor and roof are {Narrowest} apart beyond {flyer.Position.X} m");
        cave.createdRoofs.Where(roof => roofsSeen.Add(roof.CREATE_INDEX)).ToList().ForEach(CheckRoof);
    }

    /// <summary>Looks at a segment as the floor was when it fitted itself: what comes after it came later.</summary>
    private void CheckRoof(CreatedRoof roof)
    {
        var segment = roof.CREATOR;
        var (left, right, bottom) = (segment.Node.Position.X, segment.Node.Position.X + segment.Lenght, segment.Node.Position.Y);
        var fitted = segment.Node.Get<RoofHeightControl>().ControlPoints
            .Select(point => Passage(point.X)?.Floor)
            .OfType<float>()
            .Select(floor => bottom - floor)
            .DefaultIfEmpty(float.NaN)
            .Min();
        var nearby = floors.Where(floor => floor.Max.X > left - EndReach && floor.Min.X < right + EndReach).ToList();
        var cleared = nearby.Count > 0 ? nearby.Min(floor => bottom - floor.Max.Y) : float.NaN;
        RoofHeights = (Math.Min(RoofHeights.Lowest, fitted), Math.Max(RoofHeights.Highest, fitted));
        if (!(fitted >= LowestRoof && fitted < HighestRoof + Rounding))
            Faults.Add($"roof {roof.CREATE_INDEX} at {left} m is {fitted} above the floor under it");
        if (!(cleared >= LowestRoof))
            Faults.Add($"roof {roof.CREATE_INDEX} from {left} to {right} m is {cleared} above floor within {EndReach} of it");
    }

    private (float Floor, float Roof)? Passage(float x)
    {
        var (below, above) = (floors.FindAll(Spans), roofs.FindAll(Spans));
        return below.Count > 0 && above.Count > 0 ? (below.Max(floor => floor.Max.Y), above.Min(roof => roof.Min.Y)) : null;

        bool Spans(Rect piece) => piece.Min.X <= x && x <= piece.Max.X;
    }

    private (float Floor, float Roof)? CheckEnclosed(float x)
    {
        var passage = Passage(x);
        if (passage is not var (floor, roof) || roof - floor < LeastClearance)
            Faults.Add($"no passage between a floor and a roof at {x} m");
        return passage;
    }

    // A trap is looked at as soon as it has fitted itself, long before its first closing.
    private void WatchNewTraps(List<CaveTrap> traps)
    {
        foreach (var trap in traps.Where(trap => trap.IsAlive() && trap.caveTrapLock.Node.Active))
        {
            if (!trapsSeen.Add(trap.CaveTrapIndex))
                continue;
            var (x, reach) = (trap.Node.Position.X, (trap.Lenght / 2f) - 0.1f);
            var (left, right) = (CheckEnclosed(x - reach).GetValueOrDefault(), CheckEnclosed(x + reach).GetValueOrDefault());
            var (top, bottom) = (trap.stakeGeneratorTop.Node.Position.Y, trap.stakeGeneratorBottom.Node.Position.Y);
            var (roof, floor) = (Math.Min(left.Roof, right.Roof), Math.Max(left.Floor, right.Floor));
            if (Math.Abs(roof - HeadReach - top) > 0.01f || Math.Abs(floor + HeadReach - bottom) > 0.01f)
                Faults.Add($"the trap at {x} m has its heads at {bottom} and {top}, between {floor} and {roof}");
        }
    }
}
