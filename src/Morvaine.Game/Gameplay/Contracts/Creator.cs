namespace Morvaine.Game;

/// <summary>
/// Lays out one stretch of ground or roof, from its node's position to the right. In a race the room's master draws the
/// area's record, and every player, the master too, builds the area from that record.
/// </summary>
public abstract class Creator : Component
{
    /// <summary>Ground pieces reach this far down, well below anything the camera shows.</summary>
    protected const float GroundDepth = 20;

    /// <summary>How many areas (or, for a roof, how many roofs) were placed before this one.</summary>
    public int createIndex { get; set; }

    public GameType Game_Type { get; set; }

    /// <summary>The eye enemy that this area placed.</summary>
    public ThingBase? thing { get; protected set; }

    public bool IsThingEnable { get; set; }

    /// <summary>In a race: place the eye enemy without the chance test.</summary>
    public bool IsHardCreateThing { get; set; }

    public bool IsUseMaxValues { get; protected set; }

    /// <summary>The length of a roof.</summary>
    public int Lenght { get; set; }

    public int HeightRandomMinY { get; init; } = -8;

    public int HeightRandomMaxY { get; init; } = 8;

    /// <summary>The clearance of a roof before its random offset.</summary>
    public int HeightCreateMin { get; init; } = 15;

    /// <summary>The area was rebuilt from the master's track.</summary>
    public bool IsUseMPGEDForCreate { get; private set; }

    /// <summary>Developer mode: variants are drawn from all kinds instead of following the difficulty tables.</summary>
    public bool IsCreateAll { get; set; }

    protected static CreateData Data => CreateData.Instance;

    protected bool IsRace => Game_Type == GameType.MULTIPLAYER;

    /// <summary>Builds the area and returns its length.</summary>
    public abstract int SetCreator();

    /// <summary>Rebuilds the area from the master's track and returns its length; -1 for a kind that races do not have.</summary>
    public virtual int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex) => -1;

    /// <summary>Puts back what the cube used up, after a continue.</summary>
    public virtual void Recreate()
    {
    }

    public virtual MPGameDataBase? GetMPGameDataBase() => null;

    protected static void Stretch(Node ground, float lenght) => ground.LocalScale = new Vector3(lenght, GroundDepth, 1);

    /// <summary>A point measured from the area's left end.</summary>
    protected Vector3 At(float right, float up = 0) => Node.Position + new Vector3(right, up, 0);

    protected void DecideOnMaxValues() =>
        IsUseMaxValues = PanelDistance.InstanceOrNull?.CurrentDistance > RankingConstants.START_DISTANCE_FOR_USE_MAX_VALUES;

    /// <summary>A draw from the range, or its upper end once the hardest values apply.</summary>
    protected float DrawOrMax(float min, float max) => IsUseMaxValues ? max : RND.GetFloat(min, max);

    protected void BeginReplay(Vector3 position)
    {
        IsUseMPGEDForCreate = true;
        Node.Position = position;
    }

    /// <summary>Places a block or floor of the given size in the world, whatever the area's own scale.</summary>
    protected Node PlaceSized(Template template, Vector3 position, Vector3 size)
    {
        var piece = template();
        piece.Position = position;
        piece.LocalScale = size;
        piece.SetParent(Node);
        return piece;
    }

    /// <summary>Places a cube point at most <paramref name="spread"/> to either side, worth some tens of points.</summary>
    protected void PlaceCubePoint(Template template, Vector3 centre, float spread, int leastTens, int mostTens)
    {
        var position = centre + (Vector3.UnitX * RND.GetFloat(-spread, spread));
        template.Spawn<CubePoint>(position, Node).SetCubePointValue(10 * RND.GetInt(leastTens, mostTens));
    }
}
