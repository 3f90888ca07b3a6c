/*
 * Takes a speed and an activator position and does nothing with them.
 */
namespace Morvaine.Game;

public sealed class LaserHead : Component
{
    public void SetLaserHead(float speed, Vector3 activatorPosition)
    {
    }
}
