namespace Multiplayer;

/// <summary>Shut until the race starts, and for good on another player's cube.</summary>
public sealed class MPInputControl : InputControl
{
    public MPInputControl() => IsDisableControl = true;

    public bool IsMine => Node.Get<NetworkedObject>().IsMine;

    protected override void OnStarted()
    {
        if (IsMine)
        {
            base.OnStarted();
            PanelButtons.Instance.IsMine = true;
            Node.Get<MPTrelk>().TakeCamera();
        }
        else
        {
            Node.Get<MPMovement>().SetOtherPlayerControl();
            Node.GetBelow<MPBodyControl>().SetOtherPlayer();
        }
    }
}
