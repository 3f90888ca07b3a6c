/*
 * Accepts a call to set its position without moving anything.
 */
namespace Morvaine.Game;

public sealed class BonusSpeedUp : Component
{
    public void SetPosition()
    {
    }
}
