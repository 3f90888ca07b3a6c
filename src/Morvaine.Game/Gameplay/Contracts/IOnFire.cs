/*
 * Keeps firing apart from saving and loading the position it is done from.
 */
namespace Morvaine.Game;

public interface IOnFire
{
    void Fire();

    void SaveFirePosition();

    void LoadToFirePosition();
}
