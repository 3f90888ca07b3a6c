/*
 * Tells fixed spikes from hiding ones; STATIC is 0, the default.
 */
namespace Morvaine.Game;

public enum StakeType
{
    STATIC,
    AUTO_HIDE,
}
