/*
 * Lets a caller break an object without knowing its concrete type.
 */
namespace Morvaine.Game;

public interface IDestructable
{
    void Destruct();
}
