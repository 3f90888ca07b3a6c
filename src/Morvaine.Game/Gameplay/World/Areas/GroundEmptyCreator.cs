/*
 * Lays the flat stretch and puts the extras on it: a platform, an eye enemy, a laser head and
 * pick-ups. Classic play draws and places these directly, while a race records the length,
 * platform and eye in DrawRecord and has Build place them, as it also does for a record from the
 * master. Node is itself the ground that gets stretched, so totalLenght must be final before
 * LayGround, and the extras are spawned under Node only after it.
 */
namespace Morvaine.Game;

/// <summary>The flat stretch before each obstacle area. Its own node is the ground piece.</summary>
public sealed partial class GroundEmptyCreator : Creator
{
    private const int groundScaleXMin = 6, groundScaleXMax = 8;
    private const int groundPlatformLenghtMax = 3;
    private const float laserHeadSpeedMin = 6, laserHeadSpeedMax = 8;
    private const int NoBackLenght = 10;
    /// <summary>
    /// Clear ground kept at both ends of the stretch when a platform is placed.
    /// </summary>
    private const int PlatformMargin = 2;
    private const int LaserHeadLead = 25;
    private const int PickUpDropHeight = 10;

    private int emptyDataCreateIndex;
    private int totalLenght;
    /// <summary>
    /// Only a classic build changes it; a race keeps it true.
    /// </summary>
    private bool isTrelkCanBack = true;
    private MPGroundEmptyData? MPGED;

    public required Template PlatformTemplate { get; init; }

    public required Template LaserHeadTemplate { get; init; }

    public required Template BonusInvisibleTemplate { get; init; }

    public required Template BonusSpeedUpTemplate { get; init; }

    public float laserHeadCreatePossibility { get; init; }

    public bool IsCreateBonusInvisible { get; init; } = true;

    public bool IsCreateBonusSpeedUp { get; init; }

    public override int SetCreator()
    {
        // Drawn ahead of both routes, because DrawRecord needs it to fit the platform. A replay
        // takes its length from the record.
        totalLenght = RND.GetInt(groundScaleXMin, groundScaleXMax);
        return IsRace ? Build(DrawRecord()) : BuildClassic();
    }

    public override int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex)
    {
        var record = mpGameData.GROUND_EMPTY_DATA[dataIndex.GROUND_EMPTY];
        BeginReplay(record.CP);
        return Build(record);
    }

    public override MPGameDataBase? GetMPGameDataBase() => MPGED;

    private int BuildClassic()
    {
        emptyDataCreateIndex = Data.EMPTY_DATA.CREATE_INDEX;
        // The test for createIndex matters at the start: 0 modulo any divisor is 0, so without it
        // the first stretch would be one that bars the way back.
        if (createIndex > 0)
            isTrelkCanBack = emptyDataCreateIndex % GameConstants.CANT_BACK_GROUND_EMPTY_INDEX != 0;
        // Such a stretch has a fixed length and gets no platform.
        if (!isTrelkCanBack)
            totalLenght = NoBackLenght;
        LayGround();
        if (isTrelkCanBack)
        {
            var (width, start) = DrawPlatform();
            PlacePlatform(At(start, 1), width);
        }

        CreateThing();
        CreateLaserHead();
        // The stretch number must equal the target exactly, so a target that has been passed is
        // not made up for later.
        if (IsCreateBonusInvisible && emptyDataCreateIndex == Data.BONUS_DATA.BONUS_INVISIBLE_TARGET_INDEX)
            BonusInvisibleTemplate.Spawn<BonusInvisible>(DrawPickUpPosition(), Node).SetPosition();
        if (IsCreateBonusSpeedUp && emptyDataCreateIndex == Data.BONUS_DATA.BONUS_SPEED_UP_TARGET_INDEX)
            BonusSpeedUpTemplate.Spawn<BonusSpeedUp>(DrawPickUpPosition(), Node).SetPosition();
        return totalLenght;
    }

    private MPGroundEmptyData DrawRecord()
    {
        var (width, start) = DrawPlatform();
        var record = new MPGroundEmptyData
        {
            TL = totalLenght,
            CP = Node.Position,
            IS_CGP = true,
            GPTL = width,
            GPCP = At(start, 1),
        };
        // With IsHardCreateThing set, the eye is certain and no chance is drawn.
        if (IsThingEnable && (IsHardCreateThing || RND.GetFloat(0, 1) <= thingCreatePossibility))
        {
            record.IS_TC = true;
            record.THING_DATA = DrawRaceThing();
        }

        return record;
    }

    private int Build(MPGroundEmptyData record)
    {
        MPGED = record;
        totalLenght = record.TL;
        LayGround();
        if (record.IS_CGP)
            PlacePlatform(record.GPCP, record.GPTL);
        // The switch is checked again here, because a replayed record may hold an eye that was
        // drawn elsewhere.
        if (record.IS_TC && IsThingEnable)
            PlaceRaceThing(record.THING_DATA);
        return totalLenght;
    }

    private void LayGround()
    {
        // The safe area steps out while the ground is stretched, so that it keeps its own size and place.
        var safeArea = Node.GetBelow<LastSafeArea>();
        safeArea.Node.SetParent(null);
        Stretch(Node, totalLenght);
        safeArea.SetSafeArea(Game_Type, Data.GENERAL_DATA.CREATE_INDEX, isTrelkCanBack);
        safeArea.Node.SetParent(Node);
    }

    private (int Width, int Start) DrawPlatform()
    {
        // A length of 6 leaves 6 - 4 = 2 for the width, and a width of 2 can then only start at 2.
        // A length of 8 would leave 4, which is capped at 3. A length under 5 would leave no room
        // for even a width of 1.
        var width = RND.GetInt(1, Math.Min(totalLenght - (2 * PlatformMargin), groundPlatformLenghtMax));
        return (width, RND.GetInt(PlatformMargin, totalLenght - width - PlatformMargin));
    }

    private void PlacePlatform(Vector3 position, int width) => PlaceSized(PlatformTemplate, position, new Vector3(width, 1, 1));

    /// <summary>
    /// This is a fresh draw, separate from the platform's own, so the pick-up need not be over the
    /// platform. The 0.5 puts it in the middle of the first unit.
    /// </summary>
    private Vector3 DrawPickUpPosition() => At(DrawPlatform().Start + 0.5f, PickUpDropHeight);

    private void CreateLaserHead()
    {
        // A draw can be exactly 0, and a chance of 0 must still mean never.
        if (RND.GetFloat(0, 1) > laserHeadCreatePossibility || laserHeadCreatePossibility == 0)
            return;
        // The lead puts it beyond the right end of the area: a length of 8 gives 4 + 25 = 29.
        var position = At((totalLenght / 2f) + LaserHeadLead, RND.GetInt(thingHeightMin, thingHeightMax));
        var speed = RND.GetFloat(laserHeadSpeedMin, laserHeadSpeedMax);
        LaserHeadTemplate.Spawn<LaserHead>(position, Node).SetLaserHead(speed, Node.Position);
        Data.EMPTY_DATA.CREATED_LASER_HEAD_COUNT++;
    }
}
