/*
 * Tells an on-screen button which call to make; the button treats a value that is neither JUMP nor
 * RIGHT as left.
 */
namespace Morvaine.Game;

public enum ButtonTypes
{
    LEFT,
    RIGHT,
    JUMP,
}
