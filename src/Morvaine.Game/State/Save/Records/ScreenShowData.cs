/*
 * Remembers with one flag each which screens, pop-ups and buttons the player has already been
 * shown. The flags start false, so after a reset none counts as shown.
 */
namespace SimpleSaveLoad;

/// <summary>What is shown only once, and has been.</summary>
[Serializable]
public sealed class ScreenShowData
{
    public bool IS_GAME_HELP_SCREEN_SHOWED;
    public bool IS_HELP_SCREEN_10X_CHALLENGE_SHOWED;
    public bool IS_BUTTON_10X_CHALLENGE_UNLOCKED_SHOWED;
    public bool IS_HELP_SCREEN_TRELK_BIRD_SHOWED;
    public bool IS_BUTTON_TRELK_BIRD_UNLOCKED_SHOWED;
    public bool IS_FIRST_SETTINGS_SHOWED;
    public bool IS_GDPR_SCREEN_SHOWED;
    public bool IS_APP_TRACKING_POPUP_SCREEN_SHOWED;
    public bool IS_BUTTON_GIFT_BOX_SHOWED;
}
