/*
 * Lays spike strips from left to right, each in a slot that adds a gap and a rounded-up length to
 * totalLenght. Classic play fills each slot with a strip or, in the cave, a trap, and in RUN adds
 * the floor for the ground-safe booster. A race draws strips only, into a record, and Build spawns
 * them, as it does for a record from the master. All strips pass through PlaceStrip, which counts
 * and registers them, and LayGround closes both routes.
 */
namespace Morvaine.Game;

/// <summary>One to three spike strips; in the cave, one of them may give way to a trap.</summary>
public sealed class StakeAreaCreator : FlatAreaCreator
{
    private const float staticTypeLenghtMin = 1, staticTypeLenghtMax = 4;
    private const float autoHideTypeLenghtMin = 5, autoHideTypeLenghtMax = 9;
    /// <summary>
    /// Areas 0 and 1 have static strips only, unless IsCreateAll is set.
    /// </summary>
    private const int stakeTypeAutoMinCreateIndex = 2;
    private const int stakeOutAreaLenghtMin = 2, stakeOutAreaLenghtMax = 4;
    private const float autoHideTime = 1, autoShowTime = 1;
    private const float caveTrapCraeteProbability = 0.5f;
    private const float caveTrapLenghtMin = 1, caveTrapLenghtMax = 4;

    private static readonly int[] stakeCountMax = [1, 1, 2, 2, 2, 3];

    /// <summary>
    /// Filled by classic play only, and read when the ground-safe state changes. Race strips are
    /// registered in Data.STAKES alone.
    /// </summary>
    private readonly List<StakeGenerator> stakeGenerators = [];
    /// <summary>
    /// Set only by a classic build in RUN, and null otherwise.
    /// </summary>
    private Node? groundSafeArea;
    private MPStakeAreaData? MPSAD;
    /// <summary>
    /// Never reset, so one creator makes at most one trap.
    /// </summary>
    private bool isCaveTrapCreated;

    public required Template StakeTemplate { get; init; }

    public required Template MPStakeTemplate { get; init; }

    public required Template GroundSafeAreaTemplate { get; init; }

    public required Template CaveTrapTemplate { get; init; }

    public required Template CubePointTemplate { get; init; }

    private static StakeData Counts => Data.STAKE_DATA;

    private bool IsCave => Game_Type == GameType.TRELK_BIRD;

    public override int SetCreator() => IsRace ? Build(DrawRecord()) : BuildClassic();

    public override int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex)
    {
        var record = mpGameData.STAKE_AREA_DATA[dataIndex.STAKE];
        BeginReplay(record.CP);
        return Build(record);
    }

    public override MPGameDataBase? GetMPGameDataBase() => MPSAD;

    /// <summary>Follows the ground-safe booster: the floor lights up and the strips sink out of reach.</summary>
    public void SetGroundSafeArea()
    {
        // Without the floor the booster has no effect here, and the strips are not touched either.
        if (groundSafeArea is null)
            return;
        groundSafeArea.Active = Data.IS_GROUND_SAFE_AREA_ENABLE;
        stakeGenerators.ForEach(strip => strip.SetStakeShowHide());
    }

    private static int DrawGap() => RND.GetInt(stakeOutAreaLenghtMin, stakeOutAreaLenghtMax);

    private int BuildClassic()
    {
        DecideOnMaxValues();
        // A trap uses up one of the drawn places, so it replaces a strip and does not add to the
        // count.
        for (var stakeCount = DrawCount(stakeCountMax, Counts); stakeCount > 0; stakeCount--)
        {
            if (!CreateCaveTrap())
                CreateStake();
        }

        totalLenght += DrawGap();
        Data.AddStakeAreaCreator(this);
        // Spawned after the closing gap, because it must span the final length.
        if (Game_Type == GameType.RUN)
            groundSafeArea = PlaceSized(GroundSafeAreaTemplate, Node.Position, new Vector3(totalLenght, 0.25f, 2));
        // Applies the current state at once, so an area built while the booster is running starts
        // out with the floor lit.
        SetGroundSafeArea();
        return LayGround(Counts);
    }

    private void CreateStake()
    {
        var stakeType = DrawType();
        // The longest static strip grows as the run goes on; hiding strips have a range of their
        // own.
        var lenght = stakeType == StakeType.AUTO_HIDE
            ? DrawOrMax(autoHideTypeLenghtMin, autoHideTypeLenghtMax)
            : DrawOrMax(staticTypeLenghtMin, LongestStaticStrip());
        // The cast requires StakeTemplate to yield a StakeGenerator; any other kind of strip
        // throws here.
        var strip = (StakeGenerator)PlaceStrip(StakeTemplate, TakeSlot(lenght), stakeType, lenght);
        stakeGenerators.Add(strip);
        if (!IsCave)
            return;
        // The spread reaches from the strip's middle to the centre of its outermost unit: a length
        // of 2.5 rounds up to 3 and gives 1.5 - 0.5 = 1, and a length of 1 gives 0.
        PlaceCubePoint(
            CubePointTemplate,
            strip.Node.Position + (Vector3.UnitY * RND.GetFloat(1.5f, 2.5f)),
            spread: (MathF.Ceiling(lenght) / 2) - 0.5f,
            BirdLevelConstants.CUBE_POINT_VALUE_STAKE_AREA_GROUND_MIN,
            BirdLevelConstants.CUBE_POINT_VALUE_STAKE_AREA_GROUND_MAX);
    }

    private StakeType DrawType()
    {
        var drawn = RND.GetEnum<StakeType>();
        return Counts.CREATE_INDEX < stakeTypeAutoMinCreateIndex && !IsCreateAll ? StakeType.STATIC : drawn;
    }

    private float LongestStaticStrip()
    {
        // The limit steps through 2.5, 3.5 and 4 by createIndex, the place in the run, and not by
        // the number of stake areas.
        if (IsCreateAll || IsUseMaxValues || createIndex >= GameConstants.MIN_PLATFORM_COUNT_FOR_CREATE_7_LENGHT_SPIKES)
            return staticTypeLenghtMax;
        return createIndex < GameConstants.MIN_PLATFORM_COUNT_FOR_CREATE_5_LENGHT_SPIKES ? 2.5f : 3.5f;
    }

    /// <summary>Adds a gap and room for a strip to the area, and returns the strip's middle.</summary>
    private Vector3 TakeSlot(float lenght)
    {
        // From totalLenght 0, a gap of 2 and a length of 2.5 put the middle at 3.25 and bring
        // totalLenght to 5.
        totalLenght += DrawGap();
        var middle = At(totalLenght + (lenght / 2));
        totalLenght += (int)MathF.Ceiling(lenght);
        return middle;
    }

    private StakeGeneratorBase PlaceStrip(Template template, Vector3 position, StakeType stakeType, float lenght)
    {
        var isHiding = stakeType == StakeType.AUTO_HIDE;
        if (isHiding)
            Counts.CREATED_AUTO_COUNT++;
        else
            Counts.CREATED_STATIC_COUNT++;

        var strip = template.Spawn<StakeGeneratorBase>(position, Node);
        var deathType = isHiding ? DeathType.STAKE_AUTO_HIDE : DeathType.STAKE_STATIC;
        // In the cave every strip is set up as static, though its length and its counter follow
        // the type that was drawn.
        strip.SetStake(IsCave ? StakeType.STATIC : stakeType, deathType, lenght, autoHideTime, autoShowTime, !IsRace);
        strip.CreatePos = position;
        Data.STAKES.Add(strip);
        return strip;
    }

    private bool CreateCaveTrap()
    {
        // Index 0 would pass the modulo test below, so this lower limit also keeps a gate out of
        // the start.
        if (!IsCave || isCaveTrapCreated || createIndex < GameConstants.CANT_BACK_GROUND_EMPTY_INDEX)
            return false;
        var isGate = createIndex % GameConstants.CANT_BACK_GROUND_EMPTY_INDEX == 0;
        // A gate always gets its trap; elsewhere a draw above 0.5 leaves the slot to a strip.
        if (RND.GetFloat(0, 1) > caveTrapCraeteProbability && !isGate)
            return false;

        isCaveTrapCreated = true;
        var lenght = (int)MathF.Ceiling(RND.GetFloat(caveTrapLenghtMin, caveTrapLenghtMax));
        totalLenght += DrawGap();
        // Placed at the left end of its slot, unlike a strip, which is placed by its middle.
        var trap = CaveTrapTemplate.Spawn<CaveTrap>(At(totalLenght, 2), Node);
        totalLenght += lenght;
        trap.Lenght = lenght;
        if (isGate)
        {
            trap.IsLockTrapWhenPass = true;
            trap.ParentGroundCreateIndex = createIndex;
        }

        // Takes the count before it is raised, so the index and the number in the node's name
        // match.
        trap.CaveTrapIndex = Counts.CREATED_CAVE_TRAP_COUNT++;
        trap.Node.Name += $"({trap.CaveTrapIndex})";
        Data.CAVE_TRAPS.Add(trap);
        return true;
    }

    private MPStakeAreaData DrawRecord()
    {
        var record = new MPStakeAreaData { CP = Node.Position, SC = DrawCount(stakeCountMax, Counts) };
        for (var i = 0; i < record.SC; i++)
        {
            record.ST.Add(DrawType());
            record.VIEW_IDs.Add(Counts.LAST_VIEW_ID++);
            // The type is added first because this choice reads it back. A race uses the full
            // static range, without the limits of LongestStaticStrip.
            record.SL.Add(record.ST[i] == StakeType.AUTO_HIDE
                ? Hundredths.Draw(autoHideTypeLenghtMin, autoHideTypeLenghtMax)
                : Hundredths.Draw(staticTypeLenghtMin, staticTypeLenghtMax));
            // The slot is measured from the stored length, the same value that Build gives the
            // strip, so the two cannot drift apart.
            record.SP.Add(TakeSlot(Hundredths.ToValue(record.SL[i])));
        }

        record.TL = totalLenght + DrawGap();
        return record;
    }

    private int Build(MPStakeAreaData record)
    {
        MPSAD = record;
        // TL already includes the closing gap, and the positions are stored, so no slot is taken
        // again.
        totalLenght = record.TL;
        for (var i = 0; i < record.SC; i++)
        {
            var strip = PlaceStrip(MPStakeTemplate, record.SP[i], record.ST[i], Hundredths.ToValue(record.SL[i]));
            strip.SetViewID(record.VIEW_IDs[i]);
        }

        return LayGround(Counts);
    }
}
