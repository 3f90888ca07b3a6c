namespace Morvaine.Game;

/// <summary>
/// The single-player cube's movement, with air jumps, water and slow motion. In slow motion the world runs at half speed
/// and the cube at double, under four times the gravity, so that it handles exactly as before.
/// </summary>
public sealed class Movement : MovementBase
{
    private const float NormalStep = 0.02f;
    private const float SlowMoPace = 2;

    private readonly float slowMoForce = 120;
    private bool isOnWater;
    private bool isSlowMoEnable;
    private int slowMoRequests;

    public required Gun gun { get; init; }

    public required Particles SlowMoEffect { get; init; }

    public bool IsMultiJump { get; set; }

    protected override float moveSpeed => (isOnWater ? GameConstants.TRELK_SPEED_ON_WATER : GameConstants.TRELK_SPEED) * Pace;

    protected override float jumpForce => base.jumpForce * Pace;

    protected override bool CanJump => IsGrounded || IsMultiJump;

    private float Pace => isSlowMoEnable ? SlowMoPace : 1;

    public void SetOnWater(bool isOnWater) => this.isOnWater = isOnWater;

    public void SetSlowMoSpeed(bool isEnable, bool isDeath) => Run(SlowMoEnable(isEnable, isDeath));

    /// <summary>Switches once the cube is on the ground, or at once for a death. A later request replaces this one.</summary>
    public IEnumerator<Wait> SlowMoEnable(bool isEnable, bool isDeath)
    {
        var request = ++slowMoRequests;

        // A stopped clock belongs to the pause.
        while (!isDeath && (!IsGrounded || Clock.Scale == 0))
        {
            yield return Wait.Frame;
            if (request != slowMoRequests)
                yield break;
        }

        var oldPace = Pace;
        isSlowMoEnable = isEnable;
        SetClock();

        // A jump that is just leaving the ground keeps its arc.
        Body.Velocity *= Pace / oldPace;
        MoveTrail.Node.Active = !isEnable;
        SlowMoEffect.Node.Active = isEnable;
    }

    /// <summary>Runs the clock at the speed that this cube's physics are set for.</summary>
    public void SetClock()
    {
        Clock.Scale = 1 / Pace;
        Clock.StepLength = NormalStep / Pace;
    }

    protected override void OnStep()
    {
        if (isSlowMoEnable)
            Body.AddForce(-Vector3.UnitY * slowMoForce);
        base.OnStep();
    }

    protected override void OnTurned() => gun.Turn(Direction);

    // The clock outlives the scene, which may be left in the middle of slow motion.
    protected override void OnDestroyed()
    {
        if (!isSlowMoEnable)
            return;
        isSlowMoEnable = false;
        SetClock();
    }
}
