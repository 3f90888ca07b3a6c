/*
 * Lists the cases of PopupMessage, whose Result needs CONNECT to PLAY_AGAIN to stay next to each
 * other.
 */
namespace Popups;

public enum PopupMessages
{
    NONE,
    CONNECT,
    CREATE_RACE,
    JOIN_ROOM,
    PLAY_AGAIN,
    UPDATE_REQUIRED,
    QUIT_CONFIRM,
}
