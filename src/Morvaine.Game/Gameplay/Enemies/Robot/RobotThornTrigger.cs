namespace Morvaine.Game;

/// <summary>Tells a thorn robot, of a run or of a race, when a cube comes into its area and when it leaves.</summary>
public sealed class RobotThornTrigger : Component
{
    public RobotThorn? robotThorn { get; set; }

    /// <summary>The robot of a race area, which is told only of the player's own cube.</summary>
    public MPRobotThorn? mpRobotThorn { get; set; }

    public GameType Game_Type { get; set; }

    private bool IsRace => Game_Type == GameType.MULTIPLAYER;

    protected override void OnStarted()
    {
        var boxCollider = Node.Get<Volume>();
        boxCollider.Size = new Vector3(0.95f, 1, 1);
    }

    protected override void OnEnter(Shape other)
    {
        if (other.Tag != Tags.GroundCheck)
            return;
        if (!IsRace && other.Node.FindAbove<Trelk>() is { } trelk)
            robotThorn?.SetTrelkInArea(trelk);
        else if (IsRace && other.Node.FindAbove<MPTrelk>() is { IsMine: true } cube)
            mpRobotThorn?.SetTrelkInArea(cube);
    }

    protected override void OnLeave(Shape other)
    {
        if (other.Tag != Tags.GroundCheck)
            return;
        if (IsRace)
            mpRobotThorn?.SetTrelkOutArea();
        else
            robotThorn?.SetTrelkOutArea();
    }
}
