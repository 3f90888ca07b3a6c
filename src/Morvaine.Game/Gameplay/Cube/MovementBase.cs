namespace Morvaine.Game;

/// <summary>How every cube runs and jumps: with no inertia, at full speed from the first step.</summary>
public abstract class MovementBase : Component
{
    private BodyControl bodyControl = null!;
    private bool isMove;
    private bool isGrounded;

    public required Eye eye { get; init; }

    public required Particles MoveTrail { get; init; }

    public Directions Direction { get; private set; } = Directions.RIGHT;

    public bool IsGrounded => isGrounded;

    /// <summary>The middle of the cube's bottom, in its own space.</summary>
    internal static Vector3 Underside => new(0, -0.5f, 0);

    protected Body Body { get; private set; } = null!;

    protected virtual float moveSpeed => GameConstants.TRELK_SPEED;

    protected virtual float jumpForce => GameConstants.TRELK_JUMP_FORCE;

    protected virtual bool CanJump => isGrounded;

    public void MoveRight() => Move(Directions.RIGHT);

    public void MoveLeft() => Move(Directions.LEFT);

    public void MoveStop()
    {
        if (!isMove)
            return;
        isMove = false;
        Body.Velocity = Body.Velocity with { X = 0 };
        bodyControl.StopTurn();
    }

    public void Jump()
    {
        if (!CanJump)
            return;
        if (isMove)
            bodyControl.TurnBody(Direction);
        Body.Velocity = Body.Velocity with { Y = jumpForce };
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.JUMP, 0.5f, 1);
    }

    public void TurnRight() => Face(Directions.RIGHT);

    public void TurnLeft() => Face(Directions.LEFT);

    public void OnGround(bool isGrounded)
    {
        this.isGrounded = isGrounded;
        MoveTrail.Node.LocalPosition = isGrounded ? Underside : Vector3.Zero;
        bodyControl.JumpOver(isGrounded);
    }

    protected override void OnCreated()
    {
        Body = Node.Get<Body>();
        bodyControl = Node.GetBelow<BodyControl>();
    }

    // A kinematic body takes no velocity, so this leaves a growing cube and another player's cube alone.
    protected override void OnStep()
    {
        var heading = Direction == Directions.LEFT ? -1 : 1;
        Body.Velocity = Body.Velocity with { X = isMove ? heading * moveSpeed : 0 };
    }

    /// <summary>The cube now faces the other way.</summary>
    protected abstract void OnTurned();

    private void Move(Directions direction)
    {
        Face(direction);
        isMove = true;
        if (!isGrounded)
            bodyControl.TurnBody(direction);
    }

    private void Face(Directions direction)
    {
        if (Direction == direction)
            return;
        Direction = direction;
        eye.Turn(direction);
        OnTurned();
    }
}
