/*
 * Carries what PopupInputText is to ask and show; SetPopup keeps it, and the popup's button later
 * acts on its INPUT_TYPE.
 */
namespace Popups;

public sealed class PopupInputTextsData : BasePopupData
{
    public PopupInputTypes INPUT_TYPE { get; set; }

    public PopupTexts TEXT_HEADER { get; set; }

    /// <summary>
    /// Shown as it stands, whereas the PopupTexts values go through Translate.
    /// </summary>
    public string TEXT_SUB { get; set; } = "";

    public PopupTexts TEXT_PLACEHOLDER { get; set; }

    public string TEXT_CURRENT { get; set; } = "";

    public PopupTexts TEXT_BUTTON { get; set; }

    public string TEXT_DATA { get; set; } = "";
}
