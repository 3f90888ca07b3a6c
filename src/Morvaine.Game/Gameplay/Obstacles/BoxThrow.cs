/*
 * Throws a box at once when started, then waits out the duration and EndPhase before the next.
 * SetBoxThrow must come before the start, since it supplies the interval and the force that each
 * box receives.
 */
namespace Morvaine.Game;

/// <summary>Drops boxes along its down axis at a fixed interval.</summary>
public class BoxThrow : BoxThrowBase
{
    private float speed;
    private float duration = 1;
    private bool isSoundOn;
    private Vector3 force;

    public required Template BoxTemplate { get; init; }

    public override void SetBoxThrow(float duration, float speed, bool isStartThrow)
    {
        (this.duration, this.speed) = (duration, speed);
        SetForce();
        if (isStartThrow)
            StartCreateBox();
    }

    /// <summary>
    /// The force is a snapshot: if the node turns later, boxes keep the old direction until this
    /// runs again. With up at (0, 1, 0) and speed 5 it is (0, -5, 0).
    /// </summary>
    public void SetForce() => force = -Node.Up * speed;

    public override void StartCreateBox() => Run(Create());

    public void CreateBox()
    {
        var box = BoxTemplate.Spawn<BoxYellow>(Node.Position, Node);
        box.IsPlaySound = isSoundOn;
        box.ThrowCube(force);
    }

    protected override void OnStarted() => isSoundOn = DefaultDataControl.Instance.IsSoundOn;

    private IEnumerator<Wait> Create()
    {
        while (true)
        {
            CreateBox();
            yield return Wait.Seconds(duration);
            yield return Wait.For(EndPhase());
        }
    }
}
