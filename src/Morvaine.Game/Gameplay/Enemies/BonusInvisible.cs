/*
 * Takes a request to set its position and leaves its node where it is.
 */
namespace Morvaine.Game;

public sealed class BonusInvisible : Component
{
    public void SetPosition()
    {
    }
}
