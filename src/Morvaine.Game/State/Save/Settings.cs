/*
 * Names the preference keys of older saved values, so that code can look them up by constant. The
 * strings, not the constant names, identify data already stored on players' devices: a constant
 * can be renamed freely, but a changed string no longer finds the old value.
 */
namespace SimpleSaveLoad;

/// <summary>The preference keys under which an older release kept what is now in the records.</summary>
internal static class Settings
{
    public const string IS_FIRST_DATA_LOAD = "isFirstDataLoad";
    public const string IS_HELP_SCREEN_SHOWED = "isHelpScreenShowed";
    public const string IS_HELP_SCREEN_10X_CHALLENGE_SHOWED = "isHelpScreen10xChallengeShowed";
    public const string IS_BUTTON_10X_CHALLENGE_UNLOCKED_SHOWED = "isButton10xChallengeUnlockedShowed";
    public const string IS_HELP_SCREEN_TRELK_BIRD_SHOWED = "isHelpScreenTrelkBirdShowed";
    public const string IS_BUTTON_TRELK_BIRD_UNLOCKED_SHOWED = "isButtonTrelkBirdUnlockedShowed";
    public const string IS_FIRST_SETTINGS_SHOWED = "isFirstSettingsShowed";
    public const string IS_GDPR_SCREEN_SHOWED = "isGDPRScreenShowed";
    public const string IS_APP_TRACKING_POPUP_SCREEN_SHOWED = "isAppTrackingPopupScreenShowed";
    public const string IS_SHOP_SCREEN_OPENED = "isShopScreenOpened";
    public const string RATE_US_CONTROL_COUNT = "rateUsControlCount";
    public const string IS_SOUND_ON = "isSoundOn";
    public const string IS_MUSIC_ON = "isMusicOn";
    public const string CAMERA_ZOOM = "cameraZoom";
    public const string CAMERA_HEIGHT_OFFSET = "cameraHeightOffset";
    public const string LANGUAGE_INDEX = "languageIndex";
    public const string CONTROL_TYPE = "controlType";
    /// <summary>
    /// The string has an extra "r" that the constant lacks. It must stay so, because a lookup needs
    /// the key exactly as it was stored.
    /// </summary>
    public const string SWIPE_SENSITIVITY = "swiperSensitivity";
    public const string IS_SHARED_GAME_DEFAULT = "isSharedGameDefault";
    public const string IS_SHARED_GAME_FACEBOOK = "isSharedGameFacebook";
    public const string IS_SHARED_GAME_INSTAGRAM = "isSharedGameInstagram";
    public const string IS_SHARED_GAME_TWITTER = "isSharedGameTwitter";
}
