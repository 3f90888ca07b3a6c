/*
 * Lists four kinds of sharing, numbered 0 to 3 from DEFAULT.
 */
namespace Morvaine.Game;

public enum ShareTypes
{
    DEFAULT,
    FACEBOOK,
    INSTAGRAM,
    TWITTER,
}
