/*
 * Remembers which help screens, unlock notices and consent screens the player has seen, and
 * carries short-lived flags between scenes. The seen flags are views onto SCREEN_SHOW_DATA, which
 * is loaded and saved as a whole. Each Set method changes one flag and then writes the entire
 * record, so it also writes out any other flag that was changed in memory before. The short-lived
 * flags are plain properties of the control and have no part in loading or saving.
 */
namespace Zor.SaveSystem;

public sealed partial class DefaultDataControl
{
    /// <summary>
    /// Loading replaces this object, so read it afresh rather than hold on to it: a reference taken
    /// before a load no longer reflects the flags.
    /// </summary>
    public ScreenShowData SCREEN_SHOW_DATA { get; private set; } = new();

    public bool IsGameHelpScreenShowed
    {
        get => SCREEN_SHOW_DATA.IS_GAME_HELP_SCREEN_SHOWED;
        set => SCREEN_SHOW_DATA.IS_GAME_HELP_SCREEN_SHOWED = value;
    }

    public bool IsHelpScreen10XChallengeShowed
    {
        get => SCREEN_SHOW_DATA.IS_HELP_SCREEN_10X_CHALLENGE_SHOWED;
        set => SCREEN_SHOW_DATA.IS_HELP_SCREEN_10X_CHALLENGE_SHOWED = value;
    }

    public bool IsButton10XChallengeUnlockedShowed
    {
        get => SCREEN_SHOW_DATA.IS_BUTTON_10X_CHALLENGE_UNLOCKED_SHOWED;
        set => SCREEN_SHOW_DATA.IS_BUTTON_10X_CHALLENGE_UNLOCKED_SHOWED = value;
    }

    public bool IsHelpScreenTrelkBirdShowed
    {
        get => SCREEN_SHOW_DATA.IS_HELP_SCREEN_TRELK_BIRD_SHOWED;
        set => SCREEN_SHOW_DATA.IS_HELP_SCREEN_TRELK_BIRD_SHOWED = value;
    }

    public bool IsButtonTrelkBirdUnlockedShowed
    {
        get => SCREEN_SHOW_DATA.IS_BUTTON_TRELK_BIRD_UNLOCKED_SHOWED;
        set => SCREEN_SHOW_DATA.IS_BUTTON_TRELK_BIRD_UNLOCKED_SHOWED = value;
    }

    public bool IsFirstSettingsShowed
    {
        get => SCREEN_SHOW_DATA.IS_FIRST_SETTINGS_SHOWED;
        set => SCREEN_SHOW_DATA.IS_FIRST_SETTINGS_SHOWED = value;
    }

    public bool IsGDPRScreenShowed
    {
        get => SCREEN_SHOW_DATA.IS_GDPR_SCREEN_SHOWED;
        set => SCREEN_SHOW_DATA.IS_GDPR_SCREEN_SHOWED = value;
    }

    /// <summary>
    /// An assignment here reaches the file at the next SaveScreenShowData, which the Set methods
    /// below also call.
    /// </summary>
    public bool IsAPPTrackingPopupScreenShowed
    {
        get => SCREEN_SHOW_DATA.IS_APP_TRACKING_POPUP_SCREEN_SHOWED;
        set => SCREEN_SHOW_DATA.IS_APP_TRACKING_POPUP_SCREEN_SHOWED = value;
    }

    public bool IsButtonGiftBoxShowed
    {
        get => SCREEN_SHOW_DATA.IS_BUTTON_GIFT_BOX_SHOWED;
        set => SCREEN_SHOW_DATA.IS_BUTTON_GIFT_BOX_SHOWED = value;
    }

    // The flags from here on outlive a scene but are not saved.
    public bool IsShowPanelSettings { get; set; }

    /// <summary>
    /// Kept outside SCREEN_SHOW_DATA, so LoadScreenShowData leaves it as it is; whoever consumes
    /// the flag has to clear it.
    /// </summary>
    public bool IsTrelkBirdPlayAgain { get; set; }

    public bool IsShowBoosterMenuWhenCloseShop { get; set; }

    public bool IsShowRaceScreenWhenCloseShop { get; set; }

    public bool IsPanelGiftBoxSliderAnimated { get; set; }

    public bool IsPanelGiftBoxShowAnimated { get; set; }

    /// <summary>
    /// The load has to yield a record: the flags above read through it with no null check. Changes
    /// not yet saved are lost, because the whole record is replaced.
    /// </summary>
    public void LoadScreenShowData() =>
        SCREEN_SHOW_DATA = SaveLoad.Instance.LoadData<ScreenShowData>(FileNames.SCREEN_SHOW_DATA_NAME)!;

    public void SaveScreenShowData() => SaveLoad.Instance.SaveData(SCREEN_SHOW_DATA, FileNames.SCREEN_SHOW_DATA_NAME);

    /// <summary>
    /// Passing false is allowed and saved too, which makes the screen count as not yet seen.
    /// </summary>
    public void SetHelpScreenShowed(bool isShowed)
    {
        IsGameHelpScreenShowed = isShowed;
        SaveScreenShowData();
    }

    public void SetHelp10XChallengeScreenShowed(bool isShowed)
    {
        IsHelpScreen10XChallengeShowed = isShowed;
        SaveScreenShowData();
    }

    public void SetButton10XChallengeUnlockedShowed(bool isShowed)
    {
        IsButton10XChallengeUnlockedShowed = isShowed;
        SaveScreenShowData();
    }

    public void SetHelpTrelkBirdScreenShowed(bool isShowed)
    {
        IsHelpScreenTrelkBirdShowed = isShowed;
        SaveScreenShowData();
    }

    public void SetButtonTrelkBirdUnlockedShowed(bool isShowed)
    {
        IsButtonTrelkBirdUnlockedShowed = isShowed;
        SaveScreenShowData();
    }

    public void SetFirstSettingsShowed(bool isShowed)
    {
        IsFirstSettingsShowed = isShowed;
        SaveScreenShowData();
    }

    public void SetGDPRScreenShowed(bool isShowed)
    {
        IsGDPRScreenShowed = isShowed;
        SaveScreenShowData();
    }

    public void SetButtonGiftBoxShowed(bool isShowed)
    {
        IsButtonGiftBoxShowed = isShowed;
        SaveScreenShowData();
    }
}
