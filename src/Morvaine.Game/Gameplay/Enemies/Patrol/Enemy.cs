/*
 * Drives a patrol enemy by routines that replace one another. Walk runs Move and TrelkControl side
 * by side; sighting the cube with a gun swaps both for GunShot, and an incoming bullet can swap
 * whatever runs for HideFromBullet. Both of these lead back to walking, or from ducking straight
 * to shooting. StopAndRun makes the swap, so that no older routine keeps pushing the body. The
 * routines share waitTime, isHiding and the result of the last sight test, while the control
 * points turn the enemy from outside through ChangeDirection.
 */
namespace Morvaine.Game;

/// <summary>A ground enemy that walks between its turn markers and attacks the cube ahead with a gun or a knife.</summary>
public abstract class Enemy(EnemyParts parts) : Component, IDeath
{
    private const float duration = 0.05f;
    private const float TurnPause = 0.3f;
    private const float SightRange = 15;
    private const float GrowSpeed = 5;
    private const float DuckSpeed = 7;

    private Body rb = null!;
    private bool isTrelkInFow;
    private bool isHiding;
    /// <summary>
    /// Seconds for which Move stands still before it walks on; zero means no pause is due.
    /// </summary>
    private float waitTime;

    public float speed { get; init; } = 3;

    public EnemyType enemyType { get; init; }

    public GunType gunType => parts.GunType;

    /// <summary>Left at none, it is drawn when the enemy starts.</summary>
    public Directions direction { get; set; }

    /// <summary>The enemy grows from nothing before it walks.</summary>
    public bool IsCreate { get; init; }

    private Vector3 Facing => direction == Directions.RIGHT ? Vector3.UnitX : -Vector3.UnitX;

    public void ChangeDirection(Directions targetDirection)
    {
        if (isHiding)
            return;
        waitTime = TurnPause;
        direction = targetDirection;
        parts.eye.Turn(direction);
        parts.gun.Turn(direction);
        // Only the marker on the side ahead stays on. Switching it on restarts its ground check,
        // which first waits 0.1 seconds.
        parts.controlPointR.Active = direction == Directions.RIGHT;
        parts.controlPointL.Active = direction != Directions.RIGHT;
    }

    public void IncomingBullet(Bullet bullet)
    {
        // Ducking anew while down would leave the enemy a unit deeper each time.
        if (isTrelkInFow && enemyType == EnemyType.GUN_HIDE && !isHiding)
            StopAndRun(HideFromBullet(bullet));
    }

    /// <summary>
    /// Gives only the sound and the coloured burst; this base version does not remove the enemy's
    /// node.
    /// </summary>
    public virtual void Death(DeathType deathType, int stakeCount)
    {
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.DEATH, 0.5f, 1);
        var effect = parts.DeathEffect.Spawn(Node.Position);
        effect.GetBelow<Particles>().Colour = parts.colorDeath;
        effect.Destroy(4);
    }

    protected override void OnCreated() => rb = Node.Get<Body>();

    protected override void OnStarted()
    {
        EnemyActs.Hum(Node);
        SetDirection();
        if (IsCreate)
            Run(Scale());
        else
            Walk();
    }

    private void SetDirection()
    {
        if (direction == Directions.NONE)
            direction = RND.GetValue() > 0.5f ? Directions.RIGHT : Directions.LEFT;
        ChangeDirection(direction);
    }

    private void Walk()
    {
        Run(Move());
        Run(TrelkControl());
    }

    // Bodies feel no friction, so an enemy that stops walking has to be stopped.
    private void StandStill() => rb.Velocity = rb.Velocity with { X = 0 };

    private void StopAndRun(IEnumerator<Wait> steps)
    {
        StopRoutines();
        StandStill();
        Run(steps);
    }

    private IEnumerator<Wait> Scale()
    {
        // Kinematic and without its collider, the enemy is kept out of the physics until it has
        // reached full size.
        var collider = Node.GetBelow<Solid>();
        (rb.IsKinematic, collider.Enabled) = (true, false);
        Node.LocalScale = Vector3.Zero;
        while (!Node.LocalScale.IsAt(Vector3.One))
        {
            Node.LocalScale = Maths.Approach(Node.LocalScale, Vector3.One, GrowSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        (rb.IsKinematic, collider.Enabled) = (false, true);
        Walk();
    }

    private IEnumerator<Wait> Move()
    {
        while (true)
        {
            if (waitTime > 0)
            {
                StandStill();
                yield return Wait.Seconds(waitTime);
                // Cleared only after the wait, so a turn made during the pause does not add a
                // second one.
                waitTime = 0;
            }

            rb.Velocity = Facing * speed;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TrelkControl()
    {
        while (true)
        {
            yield return Wait.Seconds(duration);
            if (LookToTrelk())
                Shot();
        }
    }

    /// <summary>
    /// Looks level along the facing direction, and an obstacle hit before the cube hides it. The
    /// result is also kept for IncomingBullet, which lets the enemy duck only if its last look
    /// found the cube.
    /// </summary>
    private bool LookToTrelk() => isTrelkInFow = Physics.Ray(Node.Position, Facing, SightRange) is { Node.Tag: Tags.Trelk };

    private void Shot()
    {
        // A gun ends the walk, this sight loop included, until GunShot starts it again. A knife is
        // used while walking on, at each look that finds the cube, and NONE does nothing.
        if (gunType == GunType.GUN)
            StopAndRun(GunShot());
        else if (gunType == GunType.KNIFE)
            parts.gun.Shot(direction);
    }

    private IEnumerator<Wait> GunShot()
    {
        while (LookToTrelk())
        {
            // Sight is tested before this pause and not after it, so a cube that slips away
            // meanwhile still draws one last shot.
            yield return Wait.Seconds(RND.GetFloat(0.5f, 2));
            parts.gun.Shot(direction);
        }

        waitTime = TurnPause;
        Walk();
    }

    private IEnumerator<Wait> HideFromBullet(Bullet bullet)
    {
        // The reaction time. The enemy does not count as hiding yet, so another bullet reported
        // now starts the routine over, and a bullet that is gone by the end of it causes no duck.
        yield return Wait.Seconds(RND.GetFloat(0, 0.5f));
        if (bullet.IsAlive())
        {
            // Kinematic while Shift moves the node one unit down and later up again; at a speed of
            // 7, each way takes about 0.14 seconds.
            isHiding = rb.IsKinematic = true;
            yield return Wait.For(Shift(-Vector3.UnitY));
            yield return Wait.Seconds(RND.GetFloat(1, 2));
            yield return Wait.For(Shift(Vector3.UnitY));
        }

        isHiding = rb.IsKinematic = false;
        if (LookToTrelk())
            Run(GunShot());
        else
            Walk();
    }

    private IEnumerator<Wait> Shift(Vector3 by)
    {
        var target = Node.Position + by;
        while (!Node.HasReached(target))
        {
            Node.StepToward(target, DuckSpeed);
            yield return Wait.Frame;
        }
    }
}
