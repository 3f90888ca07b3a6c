/*
 * Flips a remembered open state and hands it to the animator.
 */
namespace Morvaine.Game;

public sealed class ButtonFoldout(Animator anim) : Component
{
    private bool isOpened;

    public void FoldoutOpenClose()
    {
        isOpened = !isOpened;
        anim.SetFlag("IsOpen", isOpened);
    }
}
