namespace Popups;

/// <summary>The screen that asked for more cube points.</summary>
public enum PopupActiveMenus
{
    RACE_LOBBY,
    RACE_CREATE,
    BOOSTER_MENU,
}
