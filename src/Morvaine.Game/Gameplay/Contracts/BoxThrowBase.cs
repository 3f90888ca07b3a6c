/*
 * Leaves the throw's settings and the start of box creation to subclasses.
 */
namespace Morvaine.Game;

public abstract class BoxThrowBase : ObstacleBase
{
    public abstract void SetBoxThrow(float duration, float speed, bool isStartThrow);

    public abstract void StartCreateBox();
}
