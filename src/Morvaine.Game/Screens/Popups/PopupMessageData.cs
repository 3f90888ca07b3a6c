/*
 * Tells PopupMessage which message to lay out, with which texts, and whether its close button
 * starts enabled.
 */
namespace Popups;

public sealed class PopupMessageData : BasePopupData
{
    public PopupMessages MESSAGE { get; set; }

    public PopupTexts TEXT_HEADER { get; set; }

    public PopupTexts TEXT_SUB { get; set; }

    public bool IS_BUTTON_ENABLE { get; set; }
}
