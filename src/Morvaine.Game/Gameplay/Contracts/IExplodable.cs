/*
 * Lets a caller blow an object up without knowing its concrete type.
 */
namespace Morvaine.Game;

public interface IExplodable
{
    void Explode();
}
