/*
 * A two-way setting whose default value, 0, is ENABLE and not DISABLE.
 */
namespace Morvaine.Game;

public enum TestStatus
{
    ENABLE,
    DISABLE,
}
