/*
 * Builds a pit of mud between two banks, crossed by a jump, by one-touch platforms or on a moving
 * platform. SetCreator draws the variant and the banks, then either builds at once or, in a race,
 * draws a record for Build; SetCreatorFromMaster gives Build an existing record and draws nothing
 * here. Both ways end in LayOut, which needs the variant and the lengths of banks and centre to be
 * set. Only a run gets the ground-safe floor, which SetGroundSafeArea switches and Recreate
 * applies again.
 */
namespace Morvaine.Game;

/// <summary>A pit of deadly mud.</summary>
public sealed class DarkMudCreator : PlatformPitCreator
{
    private const int oneTouchPlatformDistanceMin = 2, oneTouchPlatformDistanceMax = 5;
    private const int nonePlatformTypeLenghtMin = 2, nonePlatformTypeLenghtMax = 4;
    private const int movingPlatformTypeLenghtMin = 5, movingPlatformTypeLenghtMax = 11;

    // A ground piece is a unit box that hangs from its top left corner.
    private static readonly Vector3 GroundCentre = new(0.5f, -0.5f, 0);

    /// <summary>
    /// NONE is left out, so a cave pit has one of the two platform variants.
    /// </summary>
    private static readonly DarkMudType[] CaveTypes = [DarkMudType.ONE_TOUCH_PLATFORM, DarkMudType.MOVING_PLATFORM];

    private readonly DarkMudCreateOrder darkMudCreateOrder = new();
    private DarkMudType darkMudType;
    /// <summary>
    /// The solids of the entry bank, the centre and the exit bank. It is empty until LayOut fills
    /// it.
    /// </summary>
    private List<Solid> boxCollidersChild = [];
    /// <summary>
    /// Set only for a run. While it is null, SetGroundSafeArea changes nothing.
    /// </summary>
    private Node? groundSafeArea;
    private MPDarkMudAreaData? MPDMAD;

    public required Template MPMovingPlatformTemplate { get; init; }

    public required Template GroundSafeAreaTemplate { get; init; }

    public required Template CubePointTemplate { get; init; }

    /// <summary>The unseen floor that carries the cube over the whole area while ground-safe is on.</summary>
    public required Node groundInvisibleSafeArea { get; init; }

    public required DarkMud darkMud { get; init; }

    private static DarkMudData Counts => Data.DARK_MUD_DATA;

    /// <summary>
    /// Follows darkMudType, so LayOut may read it only after the variant is drawn or copied from a
    /// record.
    /// </summary>
    private DeathType deathType => darkMudType switch
    {
        DarkMudType.ONE_TOUCH_PLATFORM => DeathType.DARK_MUD_PLATFORM_DESTROY,
        DarkMudType.MOVING_PLATFORM => DeathType.DARK_MUD_PLATFORM_MOVE,
        _ => DeathType.DARK_MUD_EMPTY,
    };

    public override int SetCreator()
    {
        darkMudType = GetDarkMudType();
        // The banks come before either build, because DrawRecord copies their lengths into the
        // record.
        DrawBanks();
        return IsRace ? Build(DrawRecord()) : BuildClassic();
    }

    public override int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex)
    {
        var record = mpGameData.DARK_MUD_AREA_DATA[dataIndex.DARK_MUD];
        BeginReplay(record.CP);
        return Build(record);
    }

    public override MPGameDataBase? GetMPGameDataBase() => MPDMAD;

    public override void Recreate()
    {
        base.Recreate();
        SetGroundSafeArea();
    }

    /// <summary>Follows the ground-safe booster: one level floor in place of the banks and the platforms.</summary>
    public void SetGroundSafeArea()
    {
        if (groundSafeArea is null)
            return;
        var isOn = Data.IS_GROUND_SAFE_AREA_ENABLE;
        groundSafeArea.Active = isOn;
        // Null for a pit without a moving platform, hence the conditional call.
        Node.FindBelow<MovingPlatform>()?.HideColliders(isOn);
        foreach (var platform in Node.AllBelow<OneTouchPlatform>())
            platform.HideColliders(isOn);
        // The solids sink by one unit as the unseen floor rises to level 0: a centre at -0.5 goes
        // to -1.5, and the top of a unit box from 0 to -1. The centre is set outright rather than
        // shifted, so repeated calls do not add up.
        foreach (var solid in boxCollidersChild)
            solid.Centre = GroundCentre + (isOn ? -Vector3.UnitY : Vector3.Zero);
        groundInvisibleSafeArea.LocalPosition = new Vector3(0, isOn ? 0 : -GroundDepth, 0);
    }

    /// <summary>
    /// The order of the arms matters: the bird mode is settled first, then a race or a create-all
    /// scene draws from the whole enum, and only what remains follows the table by the number of
    /// mud areas so far.
    /// </summary>
    private DarkMudType GetDarkMudType() => Game_Type switch
    {
        GameType.TRELK_BIRD => CaveTypes.Draw(),
        _ when IsRace || IsCreateAll => RND.GetEnum<DarkMudType>(),
        _ => darkMudCreateOrder.TypeList.Row(Counts.CREATE_INDEX).Draw(),
    };

    /// <summary>
    /// Each branch must leave centerLenght set before LayOut. The one-touch branch has no
    /// assignment of its own and relies on the draw of the platforms for it, as DrawRecord does.
    /// </summary>
    private int BuildClassic()
    {
        DecideOnMaxValues();
        if (darkMudType == DarkMudType.ONE_TOUCH_PLATFORM)
            PlaceOneTouchPlatforms(DrawOneTouchPlatforms(ClassicPlatformCount()));
        else if (darkMudType == DarkMudType.MOVING_PLATFORM)
            CreateMovingPlatform();
        else
            centerLenght = RND.GetInt(nonePlatformTypeLenghtMin, nonePlatformTypeLenghtMax);

        LayOut();
        if (Game_Type == GameType.TRELK_BIRD)
            CreateCubePoint();
        if (Game_Type == GameType.RUN)
            CreateGroundSafeArea();
        return totalLenght;
    }

    /// <summary>
    /// Maximum values win over create-all, and only the last case depends on progress, through the
    /// number of one-touch pits laid so far.
    /// </summary>
    private int ClassicPlatformCount()
    {
        if (IsUseMaxValues)
            return MostOneTouchPlatforms;
        return IsCreateAll
            ? RND.GetInt(1, MostOneTouchPlatforms)
            : OneTouchPlatformCount(Counts.CREATED_ONE_TOUCH_PLATFORM_COUNT);
    }

    private List<Vector3> DrawOneTouchPlatforms(int count) =>
        DrawOneTouchPlatforms(count, oneTouchPlatformDistanceMin, oneTouchPlatformDistanceMax, height: 0);

    private void CreateMovingPlatform()
    {
        centerLenght = IsUseMaxValues
            ? movingPlatformTypeLenghtMax
            : RND.GetInt(movingPlatformTypeLenghtMin, movingPlatformTypeLenghtMax);
        // The index int.MaxValue lies past the table's end, so this relies on Row accepting an
        // index beyond the last entry.
        var row = IsUseMaxValues || IsCreateAll ? int.MaxValue : Counts.CREATED_MOVING_PLATFORM_COUNT;
        var speed = DrawOrMax(movingPlatformSpeedMin, movingPlatformSpeedMax.Row(row));
        // In the bird mode the platform is placed but inactive, which leaves an open gap as long
        // as the one drawn for it.
        PlaceMovingPlatform(MovingPlatformTemplate, speed).Node.Active = Game_Type != GameType.TRELK_BIRD;
    }

    private MovingPlatformBase PlaceMovingPlatform(Template template, float speed)
    {
        var platform = template.Spawn<MovingPlatformBase>(At(PitMiddle), Node);
        Data.MOVING_PLATFORMS.Add(platform);
        // Takes its length from centerLenght, which must be set first. In a race the platform is
        // not told to start moving here.
        platform.SetPlatform(centerLenght, speed, isStartMove: !IsRace);
        return platform;
    }

    private MPDarkMudAreaData DrawRecord()
    {
        var record = new MPDarkMudAreaData { DM_TY = darkMudType, CP = Node.Position, IL = inLenght, OL = outLenght };
        if (darkMudType == DarkMudType.ONE_TOUCH_PLATFORM)
        {
            record.OTPC = RND.GetInt(1, MostOneTouchPlatforms);
            record.OTPP = DrawOneTouchPlatforms(record.OTPC);
            // Read after the draw above, which settles the length of the centre.
            record.CL = centerLenght;
        }
        else if (darkMudType == DarkMudType.MOVING_PLATFORM)
        {
            record.CL = RND.GetInt(movingPlatformTypeLenghtMin, movingPlatformTypeLenghtMax);
            record.VIEW_ID = Counts.LAST_VIEW_ID++;
            // The table's last entry is the upper bound whatever the progress, unlike in a classic
            // area, where the row follows the count.
            record.MPS = Hundredths.Draw(movingPlatformSpeedMin, movingPlatformSpeedMax[^1]);
        }
        else
        {
            record.CL = RND.GetInt(nonePlatformTypeLenghtMin, nonePlatformTypeLenghtMax);
        }

        return record;
    }

    private int Build(MPDarkMudAreaData record)
    {
        // A freshly drawn record and a replayed one take the same path from here. The fields are
        // copied first because the platforms, the layout and the death type all read them.
        MPDMAD = record;
        (darkMudType, inLenght, centerLenght, outLenght) = (record.DM_TY, record.IL, record.CL, record.OL);
        if (darkMudType == DarkMudType.ONE_TOUCH_PLATFORM)
            PlaceOneTouchPlatforms(record.OTPP);
        if (darkMudType == DarkMudType.MOVING_PLATFORM)
            PlaceMovingPlatform(MPMovingPlatformTemplate, Hundredths.ToValue(record.MPS)).SetViewID(record.VIEW_ID);
        LayOut();
        // No safe area is created on this path, so the unseen floor is switched off for good
        // measure of the race and SetGroundSafeArea returns early.
        groundInvisibleSafeArea.Active = false;
        return totalLenght;
    }

    private void LayOut()
    {
        LayGround();
        boxCollidersChild = [groundCoreIn.GetBelow<Solid>(), groundCoreCenter.GetBelow<Solid>(), groundCoreOut.GetBelow<Solid>()];
        // A relative move, so LayOut may run only once for an area; a second call would push the
        // mud further along.
        darkMud.Node.Position += Vector3.UnitX * PitMiddle;
        darkMud.SetMudWidth(centerLenght);
        darkMud.Node.GetBelow<DeathTouch>().SetDeathType(deathType, 0);

        if (darkMudType == DarkMudType.ONE_TOUCH_PLATFORM)
            Counts.CREATED_ONE_TOUCH_PLATFORM_COUNT++;
        if (darkMudType == DarkMudType.MOVING_PLATFORM)
            Counts.CREATED_MOVING_PLATFORM_COUNT++;
        // Raised after the variant was drawn, so the first area reads row 0 of the create order
        // and the second row 1.
        Counts.CREATE_INDEX++;
        Data.AddDarkMudCreator(this);
    }

    /// <summary>
    /// Must follow LayOut, which moves the mud to the middle of the pit. The spread stops one unit
    /// short of each bank: a centre of 7 gives 2.5 to either side, the float divisor keeping the
    /// half.
    /// </summary>
    private void CreateCubePoint() => PlaceCubePoint(
        CubePointTemplate,
        darkMud.Node.Position + (2 * Vector3.UnitY),
        spread: (centerLenght / 2f) - 1,
        BirdLevelConstants.CUBE_POINT_VALUE_DARK_MUD_MIN,
        BirdLevelConstants.CUBE_POINT_VALUE_DARK_MUD_MAX);

    /// <summary>
    /// Must follow LayOut too, since the unseen floor is stretched over totalLenght, while the
    /// visible piece covers only the centre. The closing call applies the booster's present state,
    /// which may already be on when the area is made.
    /// </summary>
    private void CreateGroundSafeArea()
    {
        groundSafeArea = PlaceSized(GroundSafeAreaTemplate, At(inLenght), new Vector3(centerLenght, 0.25f, 2));
        Stretch(groundInvisibleSafeArea, totalLenght);
        SetGroundSafeArea();
    }
}
