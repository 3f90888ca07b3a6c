/*
 * Tells the cube points popup its header, whether to grow open, and which screen raised it.
 */
namespace Popups;

public sealed class PopupNotEnoughCPData : BasePopupData
{
    public PopupTexts TEXT_HEADER { get; set; }

    public bool IS_SCALE_ANIMATE { get; set; }

    public PopupActiveMenus ACTIVE_MENU { get; set; }
}
