/*
 * Offers setup calls with empty bodies, of which SetViewID can be overridden.
 */
namespace Morvaine.Game;

public class RobotThornBase : Component
{
    public void SetRobotThorn(Vector3 pointRPos, Vector3 pointLPos, float speed)
    {
    }

    public virtual void SetViewID(int viewID)
    {
    }
}
