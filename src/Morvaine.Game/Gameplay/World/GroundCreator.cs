namespace Morvaine.Game;

/// <summary>The endless world of the run and the ten-times challenge: pairs of an empty area and an obstacle area.</summary>
public sealed class GroundCreator : GroundLayer
{
    // One more than a jump climbs, so that the cube cannot return to what is about to be destroyed.
    private const int NoBackStep = -4;

    private readonly GroundSelection groundSelection = new();

    /// <summary>One template for each <see cref="GroundType"/>, at the index of its value.</summary>
    public required IReadOnlyList<Template> creators { get; init; }

    /// <summary>Developer override: unless it is -1, every obstacle area is of this <see cref="GroundType"/>.</summary>
    public int selectedTestGroundIndex { get; init; } = -1;

    /// <summary>Developer mode: kinds and variants are drawn with no regard to the difficulty tables.</summary>
    public bool isCreateAll { get; init; }

    public bool isDisableEye { get; init; }

    protected override IReadOnlyList<Template> AreaCreators => creators;

    public void Create(GameType gameType)
    {
        this.gameType = gameType;
        CreateStartPointRandomList();
        CreateGrounds();
    }

    public void CreateGrounds()
    {
        BeginGround();
        for (var i = 0; i < FirstBatch; i++)
            CreatePair();
        SetDeathPlane();
    }

    /// <summary>The cube entered an empty area. If it cannot go back from there, the world streams on.</summary>
    public void GroundControl(int createIndex, bool isTrelkCanBack)
    {
        if (isTrelkCanBack)
            return;
        Run(DestroyGrounds(createIndex));
        Run(CreateNewGrounds());
    }

    protected override int NextStep(bool isEmptyArea)
    {
        var emptyAreas = Data.EMPTY_DATA.CREATE_INDEX;
        var isNoBackNext = !isEmptyArea && emptyAreas >= 1 && emptyAreas % GameConstants.CANT_BACK_GROUND_EMPTY_INDEX == 0;
        return isNoBackNext ? NoBackStep : base.NextStep(isEmptyArea);
    }

    private void CreatePair()
    {
        CreateArea(GroundType.EMPTY, isEmptyArea: true);
        CreateArea(GroundSelectionListIndex(), isEmptyArea: false);
    }

    private void CreateArea(GroundType creatorIndex, bool isEmptyArea)
    {
        var creator = PlaceArea(creatorIndex);
        creator.IsThingEnable = !isDisableEye;
        creator.IsCreateAll = isCreateAll;
        FinishArea(creator.SetCreator(), isEmptyArea);
    }

    private GroundType GroundSelectionListIndex()
    {
        var drawn = groundSelection.SelectionList.Row(Data.OBSTACLE_AREA_DATA.CREATE_INDEX).Draw();
        if (isCreateAll)
            return (GroundType)RND.GetInt((int)GroundType.DARK_MUD, (int)GroundType.DEATH_COULUMN);
        return selectedTestGroundIndex == -1 ? drawn : (GroundType)selectedTestGroundIndex;
    }

    private IEnumerator<Wait> DestroyGrounds(int createIndex)
    {
        for (var i = createdGrounds.Count - 1; i >= 0; i--)
        {
            if (createdGrounds[i].CREATE_INDEX < createIndex - AreasKeptBehind)
                DestroyArea(i);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> CreateNewGrounds()
    {
        for (var i = 0; i < StreamedBatch; i++)
        {
            CreatePair();
            yield return Wait.Frame;
        }

        SetDeathPlane();
    }
}
