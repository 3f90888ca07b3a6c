/*
 * Drives a spiked head and its stretching shaft through an endless cycle of rest, slam, short
 * pause and return. SetDeathCoulumn sizes and places the parts, and StartMove hands them to a
 * Piston that AutoMove steps frame by frame. EndPhase is awaited after each return, so the column
 * is back at rest whenever it is held there.
 */
namespace Morvaine.Game;

/// <summary>A crushing column: it rests, slams down to the ground, and goes back up, for ever.</summary>
public class DeathCoulumn : DeathCoulumnBase
{
    private const float SlamPause = 0.1f;

    private SoundSource audio = null!;
    private float lenght;
    private float waitTime = 1;
    private float deathSpeed = 20;
    private float backSpeed = 20;
    private bool isSoundOn;

    public required Template HitEffect { get; init; }

    /// <summary>The shaft: a unit box that hangs from its origin.</summary>
    public required Node body { get; init; }

    /// <summary>The head.</summary>
    public required StakeGenerator stakeGenerator { get; init; }

    public required Node targetPoint { get; init; }

    public override void SetDeathCoulumn(
        float lenght, int height, float waitTime, float deathSpeed, float backSpeed, bool isStartMove)
    {
        (this.lenght, this.waitTime, this.deathSpeed, this.backSpeed) = (lenght, waitTime, deathSpeed, backSpeed);
        body.LocalScale = new Vector3(lenght, 1, 1);
        // The node goes up and the target down by the same height, so with an unturned, unscaled
        // parent node the target stays at the original level: from y 2 with height 6, the node is
        // at 8 and the target at 2.
        Node.Position += Vector3.UnitY * height;
        targetPoint.LocalPosition = Vector3.UnitY * -height;
        // The strip is STATIC, so the final true starts no hiding and both times of 1 go unused.
        stakeGenerator.SetStake(StakeType.STATIC, DeathType.DEATH_COULUMN, lenght, 1, 1, true);
        isSoundOn = DefaultDataControl.Instance.IsSoundOn;
        if (isStartMove)
            StartMove();
    }

    /// <summary>
    /// The Piston records the head's position and the shaft's scale here as its resting state, so
    /// the column must be sized and raised first.
    /// </summary>
    public override void StartMove() => Run(AutoMove(new Piston(stakeGenerator.Node, body, body.LocalScale)));

    public void CreateDeathPistonEffect() => Piston.CreateHitEffect(HitEffect, targetPoint.Position, lenght);

    public bool IsVisible() => Camera.IsOnScreen(stakeGenerator.Node.Position);

    protected override void OnCreated() => audio = Node.Get<SoundSource>();

    private static IEnumerator<Wait> Travel(Piston piston, Vector3 target, float speed)
    {
        // Arrival is tested before each step, so a head already at the target costs no frame.
        while (!piston.IsAt(target))
        {
            piston.StepToward(target, speed);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> AutoMove(Piston piston)
    {
        while (true)
        {
            yield return Wait.Seconds(waitTime);
            yield return Wait.For(Travel(piston, targetPoint.Position, deathSpeed));
            Slam();
            yield return Wait.Seconds(SlamPause);
            yield return Wait.For(Travel(piston, piston.pistonHeadStartPoint, backSpeed));
            yield return Wait.For(EndPhase());
        }
    }

    private void Slam()
    {
        if (isSoundOn)
            audio.Play();
        // The sound plays even off screen; only the dust and the camera shake depend on the head
        // being visible.
        if (!IsVisible())
            return;
        CreateDeathPistonEffect();
        CameraShake.Instance.CreateShake(0.2f, 0.1f, true);
    }
}
