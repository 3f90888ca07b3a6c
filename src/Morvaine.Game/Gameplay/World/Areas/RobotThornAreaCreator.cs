/*
 * Builds an area with one robot that runs between the two ends of a rail. SetCreator draws the
 * length first, since the start point and both rail ends depend on it. Classic play then draws a
 * speed and places the robot, while a race puts the values in a record that Build turns into the
 * robot, as it does for a record from the master. Both routes share PlaceRobot and finish with
 * LayGround.
 */
namespace Morvaine.Game;

/// <summary>A thorn robot on a rail that spans the area.</summary>
public sealed class RobotThornAreaCreator : FlatAreaCreator
{
    private const int lenghtMin = 8, lenghtMax = 12;
    private const float speedMin = 8;
    /// <summary>
    /// The start is kept at least this far from the left end and 1 from the right, so a length of 8
    /// allows 5 to 7.
    /// </summary>
    private const float NearestStart = 5;
    private const float RailHeight = 0.25f;

    private static readonly float[] speedMax = [10, 11, 12, 13, 14, 15];

    private MPRobotThornAreaData? MPRTAD;

    public required Template RobotThornTemplate { get; init; }

    public required Template MPRobotThornTemplate { get; init; }

    private static RobotThornData Counts => Data.ROBOT_THORN_DATA;

    /// <summary>
    /// Both ends are worked out from totalLenght at each read, so they are right only once the
    /// length is set.
    /// </summary>
    private Vector3 RightEnd => At(totalLenght, RailHeight);

    private Vector3 LeftEnd => At(0, RailHeight);

    public override int SetCreator()
    {
        totalLenght = RND.GetInt(lenghtMin, lenghtMax);
        return IsRace ? Build(DrawRecord()) : BuildClassic();
    }

    public override int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex)
    {
        var record = mpGameData.ROBOT_THORN_AREA_DATA[dataIndex.ROBOT_THORN];
        BeginReplay(record.CP);
        return Build(record);
    }

    public override MPGameDataBase? GetMPGameDataBase() => MPRTAD;

    private int BuildClassic()
    {
        DecideOnMaxValues();
        var speed = DrawOrMax(speedMin, speedMax.Row(IsUseMaxValues ? int.MaxValue : Counts.CREATE_INDEX));
        PlaceRobot(RobotThornTemplate, RND.GetFloat(NearestStart, totalLenght - 1), speed);
        return LayGround(Counts);
    }

    /// <summary>
    /// The speed spans the full 8 to 15 whatever the area count. The view id uses CREATE_INDEX
    /// before LayGround raises it, so successive areas get different ids.
    /// </summary>
    private MPRobotThornAreaData DrawRecord() => new()
    {
        TL = totalLenght,
        CP = Node.Position,
        P_R = RightEnd,
        P_L = LeftEnd,
        SP = Hundredths.Draw(speedMin, speedMax[^1]),
        CL = Hundredths.Draw(NearestStart, totalLenght - 1),
        VIEW_ID = MPConstants.ENEMY_ROBOT_THORN_VIEW_ID_ROOT + Counts.CREATE_INDEX,
    };

    private int Build(MPRobotThornAreaData record)
    {
        MPRTAD = record;
        totalLenght = record.TL;
        PlaceRobot(MPRobotThornTemplate, Hundredths.ToValue(record.CL), Hundredths.ToValue(record.SP)).SetViewID(record.VIEW_ID);
        return LayGround(Counts);
    }

    private RobotThornBase PlaceRobot(Template template, float start, float speed)
    {
        var robot = template.Spawn<RobotThornBase>(At(start, RailHeight), Node);
        robot.SetRobotThorn(RightEnd, LeftEnd, speed);
        // The trigger must already be below Node. It has one field for each kind of robot, and the
        // cast leaves null in the field that does not fit.
        var trigger = Node.GetBelow<RobotThornTrigger>();
        (trigger.robotThorn, trigger.mpRobotThorn) = (robot as RobotThorn, robot as MPRobotThorn);
        trigger.Game_Type = Game_Type;
        return robot;
    }
}
