/*
 * Separates a death column's set-up from its start, on top of the race phases that ObstacleBase
 * keeps.
 */
namespace Morvaine.Game;

public abstract class DeathCoulumnBase : ObstacleBase
{
    public abstract void SetDeathCoulumn(
        float lenght, int height, float waitTime, float deathSpeed, float backSpeed, bool isStartMove);

    public abstract void StartMove();
}
