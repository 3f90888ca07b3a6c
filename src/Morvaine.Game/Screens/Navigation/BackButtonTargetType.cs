/*
 * Decides whether BackButtonTarget names its menu on a click or on enabling.
 */
namespace Morvaine.Game;

public enum BackButtonTargetType
{
    LISTENER,
    ON_ENABLE,
}
