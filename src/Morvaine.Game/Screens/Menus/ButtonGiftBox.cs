/*
 * Accepts the call to set the gift button and changes nothing.
 */
namespace Morvaine.Game;

public sealed class ButtonGiftBox : Component
{
    public void SetButtonGiftBox()
    {
    }
}
