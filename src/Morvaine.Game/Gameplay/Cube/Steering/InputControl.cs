/*
 * Passes steering calls to the movement on the same node, and drops moves and jumps while control
 * is disabled. On start it registers itself with the button panel, so the buttons steer this cube
 * from then on.
 */
namespace Morvaine.Game;

/// <summary>The gate between everything that steers and the cube's movement.</summary>
public class InputControl : InputBase
{
    private MovementBase movement = null!;

    public bool IsDisableControl { get; set; }

    public override void MoveLeft()
    {
        if (!IsDisableControl)
            movement.MoveLeft();
    }

    public override void MoveRight()
    {
        if (!IsDisableControl)
            movement.MoveRight();
    }

    public override void Jump()
    {
        if (!IsDisableControl)
            movement.Jump();
    }

    /// <summary>Always passes, so that a death stops the cube.</summary>
    public override void MoveStop() => movement.MoveStop();

    /// <summary>
    /// Stops the cube for either value, so passing false also ends a move in progress;
    /// EnableControl lifts the gate without that stop.
    /// </summary>
    public void SetDisableControl(bool isDisable)
    {
        IsDisableControl = isDisable;
        MoveStop();
    }

    public void EnableControl() => IsDisableControl = false;

    protected override void OnCreated() => movement = Node.Get<MovementBase>();

    protected override void OnStarted()
    {
        PanelButtons.Instance.IC = this;
        // The death of the previous cube leaves this flag set, and the buttons would stay dead
        // after a continue if it were not cleared.
        PanelButtons.Instance.IsDeath = false;
    }
}
