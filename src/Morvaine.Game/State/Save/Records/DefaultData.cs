namespace SimpleSaveLoad;

/// <summary>The player's settings.</summary>
[Serializable]
public sealed class DefaultData
{
    /// <summary>-1 once the player has rated the game.</summary>
    public int RATE_US_CONTROL_COUNT;
    public bool IS_SOUND_ON = true;
    public bool IS_MUSIC_ON = true;
    public float CAMERA_ZOOM = GameConstants.CAMERA_ZOOM_DEFAULT;
    public float CAMERA_HEIGHT_OFFSET;
    public LanguageCodes LANGUAGE_CODE;
}
