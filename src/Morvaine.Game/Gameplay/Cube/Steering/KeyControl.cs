namespace Morvaine.Game;

/// <summary>
/// Steers the cube by keys, in either control type. Of two direction keys, the one pressed last holds. The mouse's right
/// button jumps too, while its left one steers as a finger.
/// </summary>
public sealed class KeyControl : Component
{
    private InputBase inputControl = null!;
    private Directions held;

    protected override void OnCreated() => inputControl = Node.Get<InputBase>();

    protected override void OnInput()
    {
        Hold(WantedDirection());
        if (Input.WasPressed(Key.Space) || Input.WasPressed(Key.Up) || Input.WasPressed(Key.W)
            || Input.WasPressed(Key.SecondaryButton))
            inputControl.Jump();
    }

    protected override void OnDisabled() => Hold(Directions.NONE);

    private Directions WantedDirection()
    {
        if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.D))
            return Directions.RIGHT;
        if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.A))
            return Directions.LEFT;
        var isLeft = Input.IsHeld(Key.Left) || Input.IsHeld(Key.A);
        var isRight = Input.IsHeld(Key.Right) || Input.IsHeld(Key.D);
        if (isLeft && (!isRight || held == Directions.LEFT))
            return Directions.LEFT;
        return isRight ? Directions.RIGHT : Directions.NONE;
    }

    private void Hold(Directions direction)
    {
        if (direction == Directions.RIGHT)
            inputControl.MoveRight();
        else if (direction == Directions.LEFT)
            inputControl.MoveLeft();
        else if (held != Directions.NONE)
            inputControl.MoveStop();
        held = direction;
    }
}
