namespace Morvaine.Game;

/// <summary>The thorn robot of a run: it charges to and fro while the cube is in its area, then goes home.</summary>
public sealed class RobotThorn(Template electricEffect) : RobotThornBase(electricEffect)
{
    private const float RestSeconds = 1;

    private Trelk? trelk;
    private bool isMoving;
    private bool isTrelkInArea;
    private bool isOnStartPos = true;

    public void SetTrelkInArea(Trelk trelk)
    {
        if (isMoving)
            return;
        this.trelk = trelk;
        isMoving = isTrelkInArea = true;
        MoveToTrelk(trelk.Node.Position.X > Node.Position.X);
    }

    public override void SetTrelkOutArea() => isTrelkInArea = false;

    public void MoveToTrelk(bool isMoveRight)
    {
        StopRoutines();
        isOnStartPos = false;
        Run(Move(isMoveRight ? moveTargetRight : moveTargetLeft));
    }

    protected override void OnKilled()
    {
        StopRoutines();
        isOnStartPos = true;
        Run(Move(startPos));
    }

    private IEnumerator<Wait> Move(Vector3 target)
    {
        while (true)
        {
            while (StepToward(target))
                yield return Wait.Frame;

            if (isTrelkInArea && trelk.IsAlive() && !trelk.IsDeath)
            {
                // A cube beyond the end of the charge sends the robot to where it already is; that must cost a frame.
                (isMoving, isOnStartPos) = (true, false);
                target = EndToward(trelk.Node.Position.X);
                StepToward(target);
                yield return Wait.Frame;
                continue;
            }

            isMoving = false;
            if (isOnStartPos)
                yield break;
            yield return Wait.Seconds(RestSeconds);
            isOnStartPos = true;
            target = startPos;
        }
    }
}
