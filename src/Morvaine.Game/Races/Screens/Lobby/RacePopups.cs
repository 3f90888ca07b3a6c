/*
 * Raises popups through the shared PanelPopups instance and keeps no state. Waiting and
 * MoreCubePoints pack their arguments into the data object that goes with their popup type, while
 * Ask passes on data its caller has already built.
 */
namespace Multiplayer;

/// <summary>The popups that both the lobby and the form raise.</summary>
internal static class RacePopups
{
    public static void Waiting(PopupMessages message, PopupTexts header) => PanelPopups.Instance.ShowPopup(
        PopupTypes.MESSAGE,
        new PopupMessageData { MESSAGE = message, TEXT_HEADER = header, TEXT_SUB = PopupTexts.PLEASE_WAIT },
        0);

    public static void MoreCubePoints(PopupTexts header, PopupActiveMenus opener) => PanelPopups.Instance.ShowPopup(
        PopupTypes.MORE_CUBE_POINTS,
        new PopupNotEnoughCPData { TEXT_HEADER = header, IS_SCALE_ANIMATE = true, ACTIVE_MENU = opener },
        0);

    public static void Ask(PopupInputTextsData question) => PanelPopups.Instance.ShowPopup(PopupTypes.INPUT_TEXT, question, 0);
}
