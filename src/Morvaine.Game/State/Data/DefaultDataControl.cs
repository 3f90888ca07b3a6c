/*
 * Keeps sound, music, camera and language settings, and decides when the player is asked for a
 * rating. LoadData fills this record and those for screens, controls and sharing; until then the
 * properties read default records. For the rating, AddRateUsScreenControlCount raises a counter,
 * IsRateUsScreenShow compares it with three remote settings, and SetRateUsScreenShowed ends the
 * process.
 */
namespace Zor.SaveSystem;

/// <summary>
/// The player's settings, and the flags that screens leave for each other. The Set and Add operations save the record that
/// they change; writing a property changes memory only.
/// </summary>
public sealed partial class DefaultDataControl : Singleton<DefaultDataControl>
{
    /// <summary>
    /// Takes the place of the count in RATE_US_CONTROL_COUNT, so no second saved field is needed.
    /// Files already written hold this value, so changing it would make those players be asked
    /// again.
    /// </summary>
    private const int HasRated = -1;

    public DefaultData DEFAULT_DATA { get; private set; } = new();

    public int RateUsControlCount
    {
        get => DEFAULT_DATA.RATE_US_CONTROL_COUNT;
        set => DEFAULT_DATA.RATE_US_CONTROL_COUNT = value;
    }

    public bool IsSoundOn { get => DEFAULT_DATA.IS_SOUND_ON; set => DEFAULT_DATA.IS_SOUND_ON = value; }

    public bool IsMusicOn { get => DEFAULT_DATA.IS_MUSIC_ON; set => DEFAULT_DATA.IS_MUSIC_ON = value; }

    public float CameraZoom { get => DEFAULT_DATA.CAMERA_ZOOM; set => DEFAULT_DATA.CAMERA_ZOOM = value; }

    public float CameraHeightOffset
    {
        get => DEFAULT_DATA.CAMERA_HEIGHT_OFFSET;
        set => DEFAULT_DATA.CAMERA_HEIGHT_OFFSET = value;
    }

    public LanguageCodes LanguageCode { get => DEFAULT_DATA.LANGUAGE_CODE; set => DEFAULT_DATA.LANGUAGE_CODE = value; }

    /// <summary>
    /// None of the four loads reads what another has loaded, so their order is free.
    /// </summary>
    public void LoadData()
    {
        LoadDefaultData();
        LoadScreenShowData();
        LoadControlData();
        LoadShareData();
    }

    public void LoadDefaultData() => DEFAULT_DATA = SaveLoad.Instance.LoadData<DefaultData>(FileNames.DEFAULT_DATA_NAME)!;

    public void SaveDefaultData() => SaveLoad.Instance.SaveData(DEFAULT_DATA, FileNames.DEFAULT_DATA_NAME);

    public void SetSoundOnOff(bool isOn)
    {
        IsSoundOn = isOn;
        SaveDefaultData();
    }

    public void SetMusicOnOff(bool isOn)
    {
        IsMusicOn = isOn;
        SaveDefaultData();
    }

    public void SetLanguage(LanguageCodes language)
    {
        LanguageCode = language;
        SaveDefaultData();
    }

    public void SetCameraZoom(float zoomValue)
    {
        CameraZoom = zoomValue;
        SaveDefaultData();
    }

    public void SetCameraHeight(float heightOffsetValue)
    {
        CameraHeightOffset = heightOffsetValue;
        SaveDefaultData();
    }

    public void AddRateUsScreenControlCount()
    {
        // Without this check the count would go from -1 to 0 and the player could be asked again.
        if (RateUsControlCount == HasRated)
            return;
        RateUsControlCount++;
        SaveDefaultData();
    }

    /// <summary>
    /// The match is exact, not "at least": with settings of 3, 10 and 25, a count of 3 asks, while
    /// 4 to 9 do not. Ask once per count, since the answer stays true until the count moves.
    /// </summary>
    public bool IsRateUsScreenShow()
    {
        var (count, remote) = (RateUsControlCount, PlayerDataControl.Instance);
        // The first test still matters if a remote setting is itself -1, which would otherwise
        // match a player who is done.
        return count != HasRated
            && (count == remote.RateScreenShow0 || count == remote.RateScreenShow1 || count == remote.RateScreenShow2);
    }

    public void SetRateUsScreenShowed()
    {
        RateUsControlCount = HasRated;
        SaveDefaultData();
    }
}
