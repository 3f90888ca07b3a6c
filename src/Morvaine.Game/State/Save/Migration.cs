/*
 * Copies old settings into four records when the IS_FIRST_DATA_LOAD flag is true. RunIfDue checks
 * the flag, passes each record through Change, which loads it, lets the matching MoveInto overload
 * fill it and saves it, and then clears the flag. PlantOldValues sets sample values and raises the
 * flag, so that the next RunIfDue has something to move.
 */
namespace SimpleSaveLoad;

/// <summary>Moves what an older release kept in the preferences into the records, once.</summary>
internal sealed class Migration(SaveLoad store)
{
    /// <summary>For developers: leaves the preferences as the older release might have.</summary>
    public void PlantOldValues()
    {
        // Settings not listed here, such as the language and the swipe sensitivity, stay as they
        // were.
        Preferences.SetInt(Settings.RATE_US_CONTROL_COUNT, 2);
        store.SetBool(Settings.IS_SOUND_ON, true);
        store.SetBool(Settings.IS_MUSIC_ON, false);
        Preferences.SetFloat(Settings.CAMERA_ZOOM, 7);
        Preferences.SetFloat(Settings.CAMERA_HEIGHT_OFFSET, 0);
        store.SetBool(Settings.IS_HELP_SCREEN_SHOWED, true);
        store.SetBool(Settings.IS_HELP_SCREEN_10X_CHALLENGE_SHOWED, true);
        store.SetBool(Settings.IS_BUTTON_10X_CHALLENGE_UNLOCKED_SHOWED, true);
        store.SetBool(Settings.IS_FIRST_SETTINGS_SHOWED, true);
        store.SetBool(Settings.IS_GDPR_SCREEN_SHOWED, true);
        store.SetBool(Settings.IS_SHOP_SCREEN_OPENED, true);
        store.SetBool(Settings.IS_SHARED_GAME_DEFAULT, true);
        store.SetBool(Settings.IS_SHARED_GAME_FACEBOOK, true);
        store.SetBool(Settings.IS_FIRST_DATA_LOAD, true);
    }

    public void RunIfDue()
    {
        if (!store.GetBool(Settings.IS_FIRST_DATA_LOAD))
            return;
        // The type argument selects the MoveInto overload, so it must be the type of the record
        // kept under that file name.
        Change<DefaultData>(FileNames.DEFAULT_DATA_NAME, MoveInto);
        Change<ScreenShowData>(FileNames.SCREEN_SHOW_DATA_NAME, MoveInto);
        Change<ControlData>(FileNames.CONTROL_DATA_NAME, MoveInto);
        Change<ShareData>(FileNames.SHARE_DATA_NAME, MoveInto);
        // Cleared last: if a step above throws, the flag stays true and a later call starts over.
        // Repeating is possible because MoveInto only reads the old settings.
        store.SetBool(Settings.IS_FIRST_DATA_LOAD, false);
    }

    /// <summary>
    /// Loading first keeps the fields that the change does not set. T must be a class, as a struct
    /// would be changed only in a copy.
    /// </summary>
    private void Change<T>(string fileName, Action<T> change)
    {
        var record = store.LoadData<T>(fileName)!;
        change(record);
        store.SaveData(record, fileName);
    }

    private void MoveInto(DefaultData data)
    {
        // These assignments are unconditional, so the old settings replace whatever the loaded
        // record held.
        data.RATE_US_CONTROL_COUNT = Preferences.GetInt(Settings.RATE_US_CONTROL_COUNT);
        data.IS_SOUND_ON = store.GetBool(Settings.IS_SOUND_ON);
        data.IS_MUSIC_ON = store.GetBool(Settings.IS_MUSIC_ON);
        data.CAMERA_ZOOM = Preferences.GetFloat(Settings.CAMERA_ZOOM);
        data.CAMERA_HEIGHT_OFFSET = Preferences.GetFloat(Settings.CAMERA_HEIGHT_OFFSET);
        // The old number is taken as a LanguageCodes value, so 4 becomes EN. The cast does not
        // check the range, and reordering that enumeration would change the result.
        data.LANGUAGE_CODE = (LanguageCodes)Preferences.GetInt(Settings.LANGUAGE_INDEX);
    }

    private void MoveInto(ScreenShowData data)
    {
        // The one flag here whose name differs between the setting and the record.
        data.IS_GAME_HELP_SCREEN_SHOWED = store.GetBool(Settings.IS_HELP_SCREEN_SHOWED);
        data.IS_HELP_SCREEN_10X_CHALLENGE_SHOWED = store.GetBool(Settings.IS_HELP_SCREEN_10X_CHALLENGE_SHOWED);
        data.IS_BUTTON_10X_CHALLENGE_UNLOCKED_SHOWED = store.GetBool(Settings.IS_BUTTON_10X_CHALLENGE_UNLOCKED_SHOWED);
        data.IS_HELP_SCREEN_TRELK_BIRD_SHOWED = store.GetBool(Settings.IS_HELP_SCREEN_TRELK_BIRD_SHOWED);
        data.IS_BUTTON_TRELK_BIRD_UNLOCKED_SHOWED = store.GetBool(Settings.IS_BUTTON_TRELK_BIRD_UNLOCKED_SHOWED);
        data.IS_FIRST_SETTINGS_SHOWED = store.GetBool(Settings.IS_FIRST_SETTINGS_SHOWED);
        data.IS_GDPR_SCREEN_SHOWED = store.GetBool(Settings.IS_GDPR_SCREEN_SHOWED);
        data.IS_APP_TRACKING_POPUP_SCREEN_SHOWED = store.GetBool(Settings.IS_APP_TRACKING_POPUP_SCREEN_SHOWED);
    }

    private void MoveInto(ControlData data)
    {
        // Another unchecked cast: the stored number must match the numbering of ControlTypes.
        data.ControlTypes = (ControlTypes)Preferences.GetInt(Settings.CONTROL_TYPE);
        data.SWIPE_SENSITIVITY = Preferences.GetInt(Settings.SWIPE_SENSITIVITY);
    }

    private void MoveInto(ShareData data)
    {
        data.IS_SHARED_GAME_DEFAULT = store.GetBool(Settings.IS_SHARED_GAME_DEFAULT);
        data.IS_SHARED_GAME_FACEBOOK = store.GetBool(Settings.IS_SHARED_GAME_FACEBOOK);
        data.IS_SHARED_GAME_INSTAGRAM = store.GetBool(Settings.IS_SHARED_GAME_INSTAGRAM);
        data.IS_SHARED_GAME_TWITTER = store.GetBool(Settings.IS_SHARED_GAME_TWITTER);
    }
}
