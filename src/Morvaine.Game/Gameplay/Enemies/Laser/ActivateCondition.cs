/*
 * Selects what sets off an Activator: every listed object having entered, one of them, or a node
 * tagged as the cube, whatever the list holds.
 */
namespace Morvaine.Game;

public enum ActivateCondition
{
    ALL = 0,
    ANY = 1,
    TRELK = 2,
}
