namespace Morvaine.Game;

/// <summary>
/// The endless cave of the bonus mode: a floor of mud and spike areas, under a roof whose segments have the floor's lengths
/// in another order.
/// </summary>
public sealed class CaveCreator : GroundLayer
{
    private const float SettleTime = 0.1f;
    private const int GateSpacing = GameConstants.CANT_BACK_GROUND_EMPTY_INDEX;

    private readonly List<int> createdGroundsLenght = [];
    private Node? createdRoofParent;
    private Node? roofCreateStartPoint;

    public CaveCreator() => groundStartPosYMax = 4;

    /// <summary>How far the roof over the start ground is above it.</summary>
    public static float StartRoofHeight => 8;

    /// <summary>One template for each <see cref="GroundType"/>, at the index of its value; only mud and spikes are placed.</summary>
    public required IReadOnlyList<Template> groundCreators { get; init; }

    /// <summary>One template for each <see cref="RoofType"/>, at the index of its value.</summary>
    public required IReadOnlyList<Template> roofCreators { get; init; }

    public required Node startRoofs { get; init; }

    /// <summary>The live segments, from left to right.</summary>
    public List<CreatedRoof> createdRoofs { get; } = [];

    protected override IReadOnlyList<Template> AreaCreators => groundCreators;

    public void Create(GameType gameType)
    {
        this.gameType = gameType;
        Data.TOTAL_CAVE_TRAP_PASSED = 0;
        startRoofs.Active = true;
        CreateStartPointRandomList();
        CreateGrounds();
        Run(FinishBatch());
    }

    /// <summary>The cube passed the gate of that area: what lies well behind goes, and ten more areas come.</summary>
    public void GroundControl(int createIndex) => Run(Stream(createIndex - AreasKeptBehind));

    private static void SetCaveTraps()
    {
        foreach (var trap in Data.CAVE_TRAPS.Where(trap => trap.IsAlive()))
            trap.SetCaveTrap();
    }

    private void CreateGrounds()
    {
        Data.CreateRoofDatas();
        BeginGround();
        createdRoofParent ??= Scene.Add(new Node("Roofs Parent"));
        roofCreateStartPoint ??= createdRoofParent.Add(
            new Node("RCSP") { Position = groundEndPoint.Position + (Vector3.UnitY * StartRoofHeight) });
        for (var i = 0; i < FirstBatch; i++)
            CreateArea();
    }

    private void CreateArea()
    {
        var drawn = (GroundType)RND.GetInt((int)GroundType.DARK_MUD, (int)GroundType.STAKE);
        var index = Data.GENERAL_DATA.CREATE_INDEX;
        var hasGate = index > 0 && index % GateSpacing == 0;
        var lenght = PlaceArea(hasGate ? GroundType.STAKE : drawn).SetCreator();
        createdGroundsLenght.Add(lenght);
        FinishArea(lenght, isEmptyArea: false);
    }

    private IEnumerator<Wait> FinishBatch()
    {
        SetDeathPlane();
        yield return Wait.Seconds(SettleTime);
        CreateRoofs();
        yield return Wait.Seconds(SettleTime);
        SetCaveTraps();
    }

    private void CreateRoofs()
    {
        var lenghts = createdGroundsLenght;
        for (var i = 0; i < lenghts.Count - 1; i++)
        {
            var j = RND.GetInt(i, lenghts.Count - 1);
            (lenghts[i], lenghts[j]) = (lenghts[j], lenghts[i]);
        }

        lenghts.ForEach(CreateRoof);
        lenghts.Clear();
    }

    private void CreateRoof(int lenght)
    {
        var kind = RND.GetEnum<RoofType>();
        var index = Data.ROOF_GENERAL_DATA.CREATE_INDEX++;
        var creator = roofCreators[(int)kind].Spawn<Creator>(roofCreateStartPoint!.Position, createdRoofParent);
        creator.Node.Name += $" ({index})";
        (creator.createIndex, creator.Game_Type, creator.Lenght) = (index, gameType, lenght);
        createdRoofs.Add(new CreatedRoof(creator, kind, index));
        creator.SetCreator();
        roofCreateStartPoint.Position = creator.Node.Position + (Vector3.UnitX * lenght);
    }

    private IEnumerator<Wait> Stream(int firstKept)
    {
        yield return Wait.For(DestroyBehind(firstKept));
        for (var i = 0; i < StreamedBatch; i++)
        {
            CreateArea();
            yield return Wait.Frame;
        }

        yield return Wait.For(FinishBatch());
    }

    private IEnumerator<Wait> DestroyBehind(int firstKept)
    {
        while (createdGrounds[0].CREATE_INDEX < firstKept)
        {
            DestroyArea(0);
            yield return Wait.Frame;
            Data.RemoveDestroyedCaveTrapsFromList();
        }

        // The lengths are shuffled, so a segment with an old index may still reach over the cube. It goes the next time.
        var floorStart = createdGrounds[0].CREATOR.Node.Position.X;
        while (createdRoofs[0] is { CREATOR: var roof } record
            && record.CREATE_INDEX < firstKept && roof.Node.Position.X + roof.Lenght <= floorStart)
        {
            roof.Node.Destroy();
            createdRoofs.RemoveAt(0);
            yield return Wait.Frame;
        }
    }
}
