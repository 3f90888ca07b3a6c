namespace Morvaine.Game;

/// <summary>What buttons, swipes and keys steer.</summary>
public abstract class InputBase : Component
{
    public abstract void MoveLeft();

    public abstract void MoveRight();

    public abstract void Jump();

    public abstract void MoveStop();
}
