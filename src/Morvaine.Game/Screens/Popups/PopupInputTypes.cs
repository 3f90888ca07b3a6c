/*
 * Picks the question PopupInputText asks, and so whether its field is masked and what its button
 * does.
 */
namespace Popups;

public enum PopupInputTypes
{
    CHANGE_NAME,
    SET_PASSWORD,
    PASSWORD_REQUIRED,
}
