/*
 * Drops swipe input until MPTrelk.SetSwipeControl sets IsMine, which starts out false.
 */
namespace Multiplayer;

public sealed class MPSwipeControl : SwipeControl
{
    public bool IsMine { get; set; }

    protected override void OnInput()
    {
        if (IsMine)
            base.OnInput();
    }
}
