namespace Morvaine.Game;

/// <summary>A robot that runs along the ground between two rail ends and kills what it touches.</summary>
public abstract class RobotThornBase(Template electricEffect) : Component
{
    /// <summary>How far short of a rail end a charge stops.</summary>
    private const float EndMargin = 1;

    private Vector3 pointRPos;
    private Vector3 pointLPos;

    public float moveSpeed { get; private set; } = 10;

    protected Vector3 moveTargetRight => pointRPos - (Vector3.UnitX * EndMargin);

    protected Vector3 moveTargetLeft => pointLPos + (Vector3.UnitX * EndMargin);

    protected Vector3 startPos { get; private set; }

    public void SetRobotThorn(Vector3 pointRPos, Vector3 pointLPos, float speed)
    {
        this.pointRPos = pointRPos;
        this.pointLPos = pointLPos;
        moveSpeed = speed;
    }

    public virtual void SetViewID(int viewID)
    {
    }

    public virtual void SetTrelkOutArea()
    {
    }

    protected override void OnStarted()
    {
        startPos = Node.Position;
        EnemyActs.Hum(Node);
    }

    protected override void OnEnter(Shape other)
    {
        if (other.Node.Find<IDeath>() is not { } victim)
            return;
        victim.Death(DeathType.ROBOT_THORN, 0);

        // In a race it also hits other players, far from this one.
        if (Camera.IsOnScreen(Node.Position))
            EnemyActs.Strike(electricEffect, Node.Position);
        OnKilled();
    }

    protected virtual void OnKilled()
    {
    }

    /// <summary>Between the ends of the robot's area, or at most <paramref name="margin"/> outside.</summary>
    protected bool IsInArea(float x, float margin) => x >= pointLPos.X - margin && x <= pointRPos.X + margin;

    /// <summary>Where a charge toward <paramref name="x"/> ends.</summary>
    protected Vector3 EndToward(float x) => x > Node.Position.X ? moveTargetRight : moveTargetLeft;

    /// <summary>Makes this frame's step toward <paramref name="target"/>; false when the robot was there already.</summary>
    protected bool StepToward(Vector3 target)
    {
        if (Node.HasReached(target))
            return false;
        Node.StepToward(target, moveSpeed);
        return true;
    }
}
