/*
 * Tells four contact events apart: two beginnings, each with its own end.
 */
namespace Morvaine.Engine;

internal enum ContactKind
{
    Enter,
    Leave,
    Collision,
    CollisionEnd,
}
