namespace Morvaine.Game;

/// <summary>Tells a thorn robot, of a run or of a race, when a cube comes into its area and when it leaves.</summary>
public sealed class RobotThornTrigger : Component
{
    public RobotThornBase? robotThorn { get; set; }

    public GameType Game_Type { get; set; }

    protected override void OnStarted()
    {
        var boxCollider = Node.Get<Volume>();
        boxCollider.Size = new Vector3(0.95f, 1, 1);
    }

    protected override void OnEnter(Shape other)
    {
        if (other.Tag == Tags.GroundCheck)
            robotThorn?.OnSensorEntered(other.Node);
    }

    protected override void OnLeave(Shape other)
    {
        if (other.Tag == Tags.GroundCheck)
            robotThorn?.SetTrelkOutArea();
    }
}
