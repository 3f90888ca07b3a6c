/*
 * Brings the logo in by one of three routines, which Entrance picks at start; left unset, it
 * grows. Each routine sets its starting pose before it waits out startDelay, then moves a step
 * each frame, scaled by the frame time. The roll also passes logoCube between this node and
 * rotator, which serves as the corner the cube tips over.
 */
namespace Morvaine.Game;

/// <summary>Brings the logo in. It grows; it could also slide or roll.</summary>
public sealed class LogoAnimation : Component
{
    private const float Side = 2;
    private const float QuarterTurn = -90;

    private Particles? trail;

    public required Node rotator { get; init; }

    public required Node logoCube { get; init; }

    public int rotateCount { get; init; } = 10;

    public float rotateSpeed { get; init; } = 2;

    public float moveSpeed { get; init; } = 100;

    public float scaleSpeed { get; init; } = 20;

    public float startDelay { get; init; } = 0.5f;

    public LogoEntrance Entrance { get; init; }

    /// <summary>
    /// One Side for each turn: 10 turns of 2 make 20 units, so the last turn ends where the node
    /// first stood.
    /// </summary>
    private Vector3 RunIn => Vector3.UnitX * Side * rotateCount;

    /// <summary>Rolls in from the left, over one corner after another.</summary>
    public IEnumerator<Wait> Animate()
    {
        Node.Position -= RunIn;
        // Half a Side along and half a Side down from the node, so these numbers must change
        // together with Side.
        rotator.Position = Node.Position + new Vector3(1, -1, 0);
        logoCube.SetParent(rotator);
        yield return Wait.Seconds(startDelay);
        for (var turn = 0; turn < rotateCount; turn++)
        {
            while (!Maths.IsSameAngle(rotator.Angle, QuarterTurn))
            {
                rotator.Angle = Maths.ApproachAngle(rotator.Angle, QuarterTurn, rotateSpeed * Clock.Delta);
                yield return Wait.Frame;
            }

            rotator.Angle = QuarterTurn;
            // The cube must be off the rotator while that moves to the next corner and turns back
            // to 0, or it would be carried along and lose its turn.
            logoCube.SetParent(Node);
            rotator.Position += Vector3.UnitX * Side;
            rotator.Angle = 0;
            logoCube.SetParent(rotator);
            Log.Info("Devir :" + turn);
        }
    }

    /// <summary>Slides in from the left.</summary>
    public IEnumerator<Wait> Animate2()
    {
        // Read before the shift, as this is where the slide must end.
        var home = Node.Position;
        Node.Position -= RunIn;
        yield return Wait.Seconds(startDelay);
        trail?.Enabled = true;
        while (!Node.Position.IsAt(home))
        {
            Node.Position = Maths.Approach(Node.Position, home, moveSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Grows from nothing.</summary>
    public IEnumerator<Wait> Animate3()
    {
        Node.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(startDelay);
        while (!Node.LocalScale.IsAt(Vector3.One))
        {
            Node.LocalScale = Maths.Approach(Node.LocalScale, Vector3.One, scaleSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreated() => trail = Node.FindBelow<Particles>();

    protected override void OnStarted() => Run(Entrance switch
    {
        LogoEntrance.ROLL => Animate(),
        LogoEntrance.SLIDE => Animate2(),
        _ => Animate3(),
    });
}
