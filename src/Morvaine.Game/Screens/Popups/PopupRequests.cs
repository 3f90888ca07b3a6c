/*
 * Builds the data for each kind of popup and passes it to PanelPopups with the matching type. The
 * two have to agree, because each popup casts the data to its own class in SetPopup.
 */
namespace Popups;

/// <summary>The popups that more than one screen raises.</summary>
internal static class PopupRequests
{
    /// <summary>
    /// IS_BUTTON_ENABLE is left false, so the close button stays disabled until PopupMessage.Result
    /// enables it.
    /// </summary>
    public static void Waiting(PopupMessages message, PopupTexts header) => PanelPopups.Instance.ShowPopup(
        PopupTypes.MESSAGE,
        new PopupMessageData { MESSAGE = message, TEXT_HEADER = header, TEXT_SUB = PopupTexts.PLEASE_WAIT },
        0);

    public static void MoreCubePoints(PopupTexts header, PopupActiveMenus opener) => PanelPopups.Instance.ShowPopup(
        PopupTypes.MORE_CUBE_POINTS,
        new PopupNotEnoughCPData { TEXT_HEADER = header, IS_SCALE_ANIMATE = true, ACTIVE_MENU = opener },
        0);

    public static void Ask(PopupInputTextsData question) => PanelPopups.Instance.ShowPopup(PopupTypes.INPUT_TEXT, question, 0);

    /// <summary>
    /// The current name goes in twice, as the line of information and as the text to edit.
    /// </summary>
    public static void AskName(string currentName) => Ask(new PopupInputTextsData
    {
        INPUT_TYPE = PopupInputTypes.CHANGE_NAME,
        TEXT_HEADER = PopupTexts.CHANGE_USER_NAME,
        TEXT_PLACEHOLDER = PopupTexts.ENTER_NICK_NAME,
        TEXT_BUTTON = PopupTexts.CHANGE,
        TEXT_SUB = currentName,
        TEXT_CURRENT = currentName,
    });
}
