namespace Morvaine.Game;

/// <summary>What the generators of the run, the cave and the race share: laying areas end to end, at changing heights.</summary>
public abstract class GroundLayer : Component
{
    /// <summary>Streaming keeps this many areas behind the one that set it off.</summary>
    protected const int AreasKeptBehind = 3;

    protected const int FirstBatch = 15;
    protected const int StreamedBatch = 10;

    private const float DeathPlaneDrop = 200;

    private readonly List<int> startPointRandomList = [];
    private Node? createdGroundParent;
    private Node? groundCreateStartPoint;

    /// <summary>The end of the fixed start ground.</summary>
    public required Node groundEndPoint { get; init; }

    /// <summary>The kill plane, which is kept under the live areas.</summary>
    public required Node deathPlane { get; init; }

    public int groundStartPosYMin { get; init; } = -3;

    public int groundStartPosYMax { get; init; } = 3;

    /// <summary>The live areas, from left to right.</summary>
    public List<CreatedGround> createdGrounds { get; } = [];

    protected static CreateData Data => CreateData.Instance;

    /// <summary>One template for each <see cref="GroundType"/>, at the index of its value.</summary>
    protected abstract IReadOnlyList<Template> AreaCreators { get; }

    protected GameType gameType { get; set; }

    /// <summary>Where the next area begins.</summary>
    protected Vector3 NextPosition => StartPoint.Position;

    private Node StartPoint => groundCreateStartPoint ?? throw new InvalidOperationException("No ground has been begun.");

    public void CreateStartPointRandomList()
    {
        startPointRandomList.Clear();
        for (var step = groundStartPosYMin; step <= groundStartPosYMax; step++)
        {
            if (step != 0)
                startPointRandomList.Add(step);
        }
    }

    /// <summary>Lets every area put back what the cube used up.</summary>
    public void RecreateObjects() => createdGrounds.ForEach(ground => ground.CREATOR.Recreate());

    /// <summary>Sets the place of the first area, a random step above or below the start ground.</summary>
    protected void BeginGround()
    {
        if (createdGroundParent is not null)
            return;
        createdGroundParent = Scene.Add(new Node("Grounds Parent"));
        groundCreateStartPoint = createdGroundParent.Add(new Node("GCSP") { Position = groundEndPoint.Position });
        SetGroundCreateStartPointPosition(0, isEmptyArea: true);
    }

    /// <summary>Places and records the next area, for the caller to build.</summary>
    protected Creator PlaceArea(GroundType creatorIndex)
    {
        var index = Data.GENERAL_DATA.CREATE_INDEX;
        var area = AreaCreators[(int)creatorIndex].Spawn(NextPosition, createdGroundParent);
        area.Name += $" ({index})";
        var creator = area.Get<Creator>();
        creator.createIndex = index;
        creator.Game_Type = gameType;
        createdGrounds.Add(new CreatedGround(creator, creatorIndex, index));
        return creator;
    }

    /// <summary>Moves on past an area that has been built, and counts it.</summary>
    protected void FinishArea(int lenght, bool isEmptyArea)
    {
        SetGroundCreateStartPointPosition(lenght, isEmptyArea);
        AreaCounts counts = isEmptyArea ? Data.EMPTY_DATA : Data.OBSTACLE_AREA_DATA;
        counts.CREATE_INDEX++;
        Data.GENERAL_DATA.CREATE_INDEX++;
    }

    protected virtual int NextStep(bool isEmptyArea) => startPointRandomList.Draw();

    protected void DestroyArea(int recordIndex)
    {
        var creator = createdGrounds[recordIndex].CREATOR;
        Data.Forget(creator);
        creator.Node.Destroy();
        createdGrounds.RemoveAt(recordIndex);
    }

    /// <summary>Moves the kill plane under the middle of the live areas.</summary>
    protected void SetDeathPlane()
    {
        var places = createdGrounds.ConvertAll(ground => ground.CREATOR.Node.Position);
        deathPlane.Position = new Vector3((places[0].X + places[^1].X) / 2, places.Min(place => place.Y) - DeathPlaneDrop, 0);
    }

    private void SetGroundCreateStartPointPosition(int lenght, bool isEmptyArea) =>
        StartPoint.Position += new Vector3(lenght, NextStep(isEmptyArea), 0);
}
