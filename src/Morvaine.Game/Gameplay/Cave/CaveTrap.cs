/*
 * Runs a trap that measures the passage around it, opens its two jaws to fit and then slams them
 * together in a loop. SetCaveTrap draws the timing and starts Create, which sizes the jaws, casts
 * rays to roof and floor, stores the meeting point and the open positions, places the gate and
 * hands over to AutoMove. The gate sets IsLocked when the cube passes it, and AutoMove reads that
 * after a closing. Length, index and lock settings must be in place before SetCaveTrap.
 */
namespace Morvaine.Game;

/// <summary>Two spiked jaws, on the roof and on the floor, that close on the middle of the passage again and again.</summary>
public sealed class CaveTrap : Component
{
    private const float backSpeedMin = 100, backSpeedMax = 160;
    private const float ClosedPause = 0.1f;
    private const float GateDistance = 8;

    /// <summary>
    /// Ranges of waiting time in seconds, paired by position with the maxima below; later entries
    /// make the trap close more often.
    /// </summary>
    private static readonly float[] waitTimeMins = [1.4f, 1, 0.8f, 0.6f];
    private static readonly float[] waitTimeMaxs = [1.75f, 1.5f, 1.25f, 1];
    private static readonly float[] deathSpeeds = [100, 120, 130, 140, 150, 160, 170];

    private Vector3 bodyStartScaleTop;
    private Vector3 bodyStartScaleBottom;
    private Vector3 pistonHeadStartPointTop;
    private Vector3 pistonHeadStartPointBottom;
    private SoundSource audio = null!;
    private float deathSpeed = 100;
    private float backSpeed = 100;
    private bool isSoundOn;
    private bool isCreated;

    public required Template HitEffect { get; init; }

    /// <summary>The upper jaw: a unit box that hangs from its origin.</summary>
    public required Node trapTop { get; init; }

    /// <summary>The lower jaw: a unit box that stands on its origin.</summary>
    public required Node trapBottom { get; init; }

    /// <summary>Joins the upper jaw to the higher roof, where the trap stands under a step.</summary>
    public required Node fillEmptyArea { get; init; }

    public required StakeGenerator stakeGeneratorTop { get; init; }

    public required StakeGenerator stakeGeneratorBottom { get; init; }

    public required Node controlPointL { get; init; }

    public required Node controlPointR { get; init; }

    public required CaveTrapLock caveTrapLock { get; init; }

    /// <summary>
    /// Rays up and down both use these layers, so the roof must be on them as well as the floor.
    /// </summary>
    public required LayerSet layerGround { get; init; }

    public int Lenght { get; set; }

    /// <summary>
    /// Copied to the gate when it is placed; a change after that has no effect.
    /// </summary>
    public bool IsLockTrapWhenPass { get; set; }

    /// <summary>The trap stays shut after its next closing.</summary>
    public bool IsLocked { get; set; }

    /// <summary>
    /// The gate passes this to the cave's creator, which counts from it which areas to keep.
    /// </summary>
    public int ParentGroundCreateIndex { get; set; }

    public int CaveTrapIndex { get; set; }

    public float waitTime { get; private set; } = 1;

    /// <summary>Where the heads meet.</summary>
    public Vector3 targetPoint { get; private set; }

    /// <summary>Fits the trap to the cave and sets it going, once. The roof has to be there by then.</summary>
    public void SetCaveTrap()
    {
        // The creator calls this on all living traps after each batch, so one already fitted must
        // not start a second loop.
        if (isCreated)
            return;
        isCreated = true;
        waitTime = GetWaitTime();
        deathSpeed = deathSpeeds.Draw();
        backSpeed = RND.GetFloat(backSpeedMin, backSpeedMax);
        Run(Create());
    }

    public float GetWaitTime()
    {
        // Two successive traps share a range: indices 0 and 1 draw from 1.4 to 1.75 seconds, 2 and
        // 3 from 1 to 1.5.
        var bucket = CaveTrapIndex / 2;
        return RND.GetFloat(waitTimeMins.Row(bucket), waitTimeMaxs.Row(bucket));
    }

    /// <summary>
    /// Whole units, rounded down, or 1000 where the ray finds nothing.
    /// </summary>
    public int GetDistance(Vector3 startPos, Vector3 direction) => RoofHeightControl.Measure(startPos, direction, layerGround);

    public void CreateDeathPistonEffect() => Piston.CreateHitEffect(HitEffect, targetPoint, Lenght);

    public bool IsVisible() => Camera.IsOnScreen(targetPoint);

    protected override void OnCreated() => audio = Node.Get<SoundSource>();

    private static IEnumerator<Wait> Travel(Piston top, Vector3 topTarget, Piston bottom, Vector3 bottomTarget, float speed)
    {
        // Ends only when both heads have arrived, so the jaw with the shorter way waits for the
        // other.
        while (!top.IsAt(topTarget) || !bottom.IsAt(bottomTarget))
        {
            top.StepToward(topTarget, speed);
            bottom.StepToward(bottomTarget, speed);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Create()
    {
        trapTop.LocalScale = trapBottom.LocalScale = new Vector3(Lenght, 1, 2);
        stakeGeneratorTop.SetStake(StakeType.STATIC, DeathType.CAVE_TRAP, Lenght, 0, 0, true);
        stakeGeneratorBottom.SetStake(StakeType.STATIC, DeathType.CAVE_TRAP, Lenght, 0, 0, true);
        bodyStartScaleTop = bodyStartScaleBottom = new Vector3(Lenght, 1, 1);
        // The probes move out to the trap's two ends, so that a step of roof or floor between them
        // shows up as two different distances.
        controlPointL.Position -= Vector3.UnitX * (Lenght / 2f);
        controlPointR.Position += Vector3.UnitX * (Lenght / 2f);
        yield return Wait.Frame;
        var (roof, ground) = (Distances(Vector3.UnitY), Distances(-Vector3.UnitY));
        yield return Wait.Frame;
        // Halfway between the nearer roof and the nearer floor: with 9 above and 3 below, the
        // point rises by 3, leaving 6 each way.
        targetPoint = Node.Position + (Vector3.UnitY * ((roof.Min - ground.Min) / 2f));
        // The upper jaw goes by the lower end of the roof, the lower jaw by the deeper end of the
        // floor, so a floor 5 down moves it by -4.
        Open(trapTop, stakeGeneratorTop.Node, roof.Min - 1);
        Open(trapBottom, stakeGeneratorBottom.Node, 1 - ground.Max);
        fillEmptyArea.Position = trapTop.Position;
        // Spans the step in the roof with half a unit to spare: distances of 9 and 12 give a
        // height of 3.5.
        fillEmptyArea.LocalScale = new Vector3(Lenght, roof.Max - roof.Min + 0.5f, 2);
        (pistonHeadStartPointTop, pistonHeadStartPointBottom) = (stakeGeneratorTop.Node.Position, stakeGeneratorBottom.Node.Position);
        isSoundOn = DefaultDataControl.Instance.IsSoundOn;
        SetGate();
        Run(AutoMove());

        static void Open(Node jaw, Node head, float up)
        {
            jaw.Position += Vector3.UnitY * up;
            head.Position += Vector3.UnitY * up;
        }
    }

    private (int Min, int Max) Distances(Vector3 direction)
    {
        var (left, right) = (GetDistance(controlPointL.Position, direction), GetDistance(controlPointR.Position, direction));
        return (Math.Min(left, right), Math.Max(left, right));
    }

    private void SetGate()
    {
        // Needs targetPoint, so the gate can be placed only after the passage is measured.
        caveTrapLock.Node.Position = targetPoint + (Vector3.UnitX * GateDistance);
        caveTrapLock.Node.LocalScale = new Vector3(1, 40, 1);
        caveTrapLock.Node.Active = true;
        caveTrapLock.ParentGroundCreateIndex = ParentGroundCreateIndex;
        caveTrapLock.IsLockedTrap = IsLockTrapWhenPass;
    }

    private IEnumerator<Wait> AutoMove()
    {
        var top = new Piston(stakeGeneratorTop.Node, trapTop, bodyStartScaleTop);
        var bottom = new Piston(stakeGeneratorBottom.Node, trapBottom, bodyStartScaleBottom);
        while (true)
        {
            yield return Wait.Seconds(waitTime);
            yield return Wait.For(Travel(top, targetPoint, bottom, targetPoint, deathSpeed));
            Slam();
            // Tested only here, so a lock that comes while the jaws are open or moving lets them
            // finish closing, and they then stay shut.
            if (IsLocked)
                yield break;
            yield return Wait.Seconds(ClosedPause);
            yield return Wait.For(Travel(top, pistonHeadStartPointTop, bottom, pistonHeadStartPointBottom, backSpeed));
        }
    }

    private void Slam()
    {
        if (isSoundOn)
            audio.Play();
        CreateDeathPistonEffect();
        // Sound and effect come from traps out of sight too, but only a closing on screen shakes
        // the camera.
        if (IsVisible())
            CameraShake.Instance.CreateShake(0.2f, 0.1f, true);
    }
}
