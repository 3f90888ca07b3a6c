/*
 * Separates a platform's set-up from its start, on top of the race phases that ObstacleBase keeps.
 */
namespace Morvaine.Game;

public abstract class MovingPlatformBase : ObstacleBase
{
    public abstract void SetPlatform(float movingDistance, float speed, bool isStartMove);

    public abstract void StartMove();
}
