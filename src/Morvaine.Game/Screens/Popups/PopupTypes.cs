/*
 * Names the popup that PanelPopups is to show; each popup class returns its own value as
 * popupType.
 */
namespace Popups;

public enum PopupTypes
{
    MESSAGE,
    MORE_CUBE_POINTS,
    INPUT_TEXT,
}
